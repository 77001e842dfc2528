using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Battle;

/// <summary>Shows the numbers of every fight. The later of two numbers lies on top.</summary>
public sealed class DamageTextPool : Node
{
    public const int pooledItemCount = 30;

    /// <summary>Seconds by which the extra damage of a bleeding fighter follows the blow's number.</summary>
    public const float bleedDelay = 0.4f;

    /// <summary>Seconds by which a blow's element part follows its number.</summary>
    public const float elementFontDelay = 0.5f;

    public DamageTextPool()
    {
        App.Publish(this);
        pooledObject = new(this, pooledItemCount);
        pooledUIObject = new(UIParent, pooledItemCount);
    }

    /// <summary>Raised for each number shown in the world.</summary>
    public event Action<DamageText>? Shown;

    public static DamageTextPool current => App.Find<DamageTextPool>();

    public Node UIParent { get; } = new Layer { Name = nameof(UIParent) };

    public FloatingPool<DamageText> pooledObject { get; }

    public FloatingPool<DamageUIText> pooledUIObject { get; }

    /// <summary>The number appears 0.8 above the given world position.</summary>
    public void ShowDam(Vector2 pos, long dam, DamageType type)
    {
        var number = pooledObject.Take();
        number.DamageShow(dam, type, pos);
        Shown?.Invoke(number);
    }

    public void ShowDamLater(Vector2 pos, long dam, DamageType type, float seconds) =>
        Invoke(nameof(ShowDam), () => ShowDam(pos, dam, type), seconds);

    public DamageUIText ShowUIDam(Vector2 pos, long dam, DamageType type)
    {
        var number = pooledUIObject.Take();
        number.DamageShow(dam, type, pos);
        return number;
    }

    protected override void Start() => BringToFront();
}
