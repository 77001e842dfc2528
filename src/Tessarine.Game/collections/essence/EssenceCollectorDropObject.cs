using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A won collector that lies on the field until the hero runs over it.</summary>
public sealed class EssenceCollectorDropObject : Node
{
    private const float Lift = 0.36f;

    private static readonly Vector2 BossPlace = new(0.9f, 1);

    private readonly Sunburst EffectObject = new(220, Theme.Progress.WithAlpha(0.8f)) { Margin = -220, Y = Lift };
    private bool nowMove;
    private float speed;
    private float heroX;

    public EssenceCollectorDropObject() =>
        this.Hidden().Holding(EffectObject, new SpriteView("ui/collector") { Y = Lift, Scale = 0.85f });

    public void ItemDrop(Vector2 randPos)
    {
        KillTweens();
        (EffectObject.Active, nowMove, LocalPosition) = (false, false, BossPlace);
        this.MoveTo(randPos, 0.3f).Linear().OnComplete(EffectOn);
    }

    public void EffectOn() => EffectObject.SetActive(true);

    public void ItemMove(float speed, float heroXPos) => (nowMove, this.speed, heroX) = (true, speed, heroXPos);

    public void MoveStop() => nowMove = false;

    protected override void Update()
    {
        if (!nowMove)
        {
            return;
        }

        X -= speed * Time.Delta;
        if (Position.X <= heroX)
        {
            AudioSourcePool.AudioPlay(SfxEffect.itemGet);
            EssenceCollectorControl.current.AddEssenceCollector();
            (nowMove, Active) = (false, false);
            HeroControl.current.PlayItemPickEffect();
        }
    }
}
