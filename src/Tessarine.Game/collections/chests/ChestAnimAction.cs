using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>A chest of one kind that drops, rattles, bursts open, and jolts for every card that it throws out.</summary>
public sealed class ChestAnimAction : Layer
{
    /// <summary>Where the chest stands, from the middle of the screen.</summary>
    public static readonly Vector2 Stand = new(0, -290);

    private const float DropHeight = 1200;
    private const float DropSeconds = 0.55f;
    private const float RattleSeconds = 0.5f;
    private const float CrouchSeconds = 0.14f;
    private const float ThrowSeconds = 0.06f;

    private readonly string art;
    private readonly Action? cardOut;
    private readonly Image chest = new(null as Sprite, 340) { Pivot = Align.Bottom };
    private readonly Sunburst rays;
    private readonly Particles stars;

    // Until the lid is up, a stray second click on whatever opened the chest must not pass over its first card.
    private readonly Layer deactiveObject = new() { BlocksInput = true };

    /// <param name="type">Gives the chest its look.</param>
    /// <param name="cardOut">Takes the place of revealing the loaded card.</param>
    public ChestAnimAction(ChestType type, Action? cardOut = null)
    {
        var light = type is ChestType.pet_rare or ChestType.skin_rare ? Color.Rgb(0xEB7BF6) : Theme.Gold;
        (art, this.cardOut, Active) = ($"chests/{CurrencyOf(type)}", cardOut, false);
        (rays, stars) = (new Sunburst(720, light.WithAlpha(0.5f)) { Margin = -360 }, CardTweens.Starburst(light, 520));
        this.Holding(new Node { LocalPosition = Stand }.Holding(rays, chest, stars), deactiveObject);
    }

    public static CurrencyType CurrencyOf(ChestType type) => type switch
    {
        ChestType.pet_normal => CurrencyType.petBox,
        ChestType.pet_rare => CurrencyType.petBoxRare,
        ChestType.skin_normal => CurrencyType.skinBox,
        ChestType.skin_rare => CurrencyType.skinBoxRare,
        _ => CurrencyType.rewardBox,
    };

    /// <summary>Drops the closed chest, and opens it once it has rattled unless told to wait.</summary>
    public void Arrive(bool thenOpen = true)
    {
        Rest();
        (Active, deactiveObject.Active, rays.Active) = (true, true, false);
        (chest.Sprite, chest.Y) = (Sprite.Load(art), DropHeight);
        StartRoutine(Arrival(thenOpen));
    }

    public void Chest_Open()
    {
        Rest();
        StartRoutine(Opening());
    }

    public void OpenStart()
    {
        Log.Info(nameof(OpenStart));
        (deactiveObject.Active, rays.Active, chest.Sprite) = (false, true, Sprite.Load($"{art}_open"));
        AudioSourcePool.AudioPlay(SfxEffect.specialItemShow);
        chest.Flash();
        stars.Play();
    }

    public void ChestOpen()
    {
        Log.Info(nameof(ChestOpen));
        (cardOut ?? ChestRewardEffectObject.current.EffectStart)();
    }

    private void Rest()
    {
        StopAllRoutines();
        chest.KillTweens();
        (chest.Y, chest.Rotation, chest.Scale) = (0, 0, 1);
    }

    private IEnumerator<Wait> Arrival(bool thenOpen)
    {
        const int rattles = 6;
        AudioSourcePool.AudioPlay(SfxEffect.petGachaEggDrop);
        chest.MoveY(0, DropSeconds).SetEase(Ease.OutBounce);
        yield return Wait.Seconds(DropSeconds);
        AudioSourcePool.AudioPlay(SfxEffect.petGachaShake);
        for (var i = 1; i <= rattles; i++)
        {
            chest.RotateTo(i == rattles ? 0 : (i % 2 == 0 ? 2 : -2) * i, RattleSeconds / rattles);
            yield return Wait.Seconds(RattleSeconds / rattles);
        }

        if (thenOpen)
            StartRoutine(Opening());
    }

    private IEnumerator<Wait> Opening()
    {
        chest.ScaleTo(new Vector2(1.16f, 0.8f), CrouchSeconds)
            .OnComplete(() => chest.ScaleTo(1, 0.6f).SetEase(Ease.OutElastic));
        yield return Wait.Seconds(CrouchSeconds);
        OpenStart();
        yield return Wait.Seconds(ThrowSeconds);
        ChestOpen();
    }
}
