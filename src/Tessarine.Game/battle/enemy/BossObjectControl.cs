/*
 * Plays a floor boss and its death. Die starts the shaking, embers and sound, then FadeOut raises
 * the enemy control's mask while Draw cuts away what lies below it. Off hides the model, puts the
 * mask back and runs the caller's callback.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The model of a floor boss. It takes five seconds to die, burning away from the feet up.</summary>
public sealed class BossObjectControl : EnemyModel
{
    public const float DeathSeconds = 5;

    private const float FadeSeconds = 3;

    // World units: the height of a boss that has sunk to its knees.
    private const float BurnHeight = 2.4f;

    private readonly ShakeTween shake = new();
    private Action? dieEndEvent;

    public BossObjectControl(Boss boss)
        : base($"bosses/{boss}")
    {
        this.boss = boss;

        // Leaves the top of the field to the name plate.
        animator.Scale = 0.88f;
        animator.On(AttackClip, 1, CollapseIfDead);
        Add(shake);
    }

    public Boss boss { get; }

    protected override bool SwingsAtTheFallen => true;

    private static Node Mask => EnemyControl.current.EnemyMaskObject;

    public override float getOriginSpeed() => 4;

    public override float getHalfSpeed() => 8;

    public void Die(Action endAction)
    {
        var enemy = EnemyControl.current;
        dieEndEvent = endAction;
        shake.ShakeObject(animator, DeathSeconds, 0.03f);
        enemy.bossDieEmberParticle.Play();
        AudioSourcePool.AudioPlay(SfxEffect.bossDie);
        AttackStop();
        animator.Flash();
        // An idle boss falls now; one in mid-attack falls when the callback set on its attack clip
        // runs.
        if (animator.CurrentClip == IdleClip)
            CollapseIfDead();

        EssenceCollectorControl.current.EssenceCollectorChk(enemy.SpawnedAt.Dificulty, enemy.SpawnedAt.Floor);
        // Starts after 5 - 3 = 2 seconds, so that the burning ends as the five seconds of shaking
        // do.
        Invoke(nameof(FadeOut), FadeOut, DeathSeconds - FadeSeconds);
    }

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        // World height grows upwards and canvas Y downwards, hence the minus. The Save above stays
        // outside this condition because DrawOverChildren restores every time.
        if (Mask.Y > 0)
            painter.Canvas.ClipRect(new SKRect(-Canvas.Width, -Canvas.Height, Canvas.Width, -Mask.Y * World.UnitSize));
    }

    protected override void DrawOverChildren(Painter painter) => painter.Canvas.Restore();

    private void CollapseIfDead()
    {
        // The attack clip's callback also runs while the boss lives, so the fall depends on this
        // check.
        if (EnemyStatus.current.die)
            animator.Play(DieClip, holdEnd: true);
    }

    private void FadeOut()
    {
        this.FadeTo(0.3f, FadeSeconds).SetEase(Ease.InQuad);
        Mask.MoveY(BurnHeight, FadeSeconds).Linear().OnComplete(Off);
    }

    /// <summary>
    /// The mask belongs to the enemy control, not to this model; left at 2.4, it would clip the
    /// next boss from its first draw.
    /// </summary>
    private void Off()
    {
        (Active, Mask.Y) = (false, 0);
        setCrowdEffect(CharacterStateData.state.normal);
        dieEndEvent?.Invoke();
    }
}
