using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A summoner's figure, and what happens at the moments of its attack.</summary>
public sealed class SummonBossAnimEvent : Node
{
    private const float CastAt = 0.3f;
    private const float BlowAt = 0.5f;
    private const float HitSeconds = 0.1f;

    private readonly Summoner kind;
    private readonly MageSpell AttackObject = new();

    /// <param name="kind">Whose figure and element to show.</param>
    /// <param name="blow">Takes the place of <see cref="Attack"/> where the target is not the field's hero.</param>
    public SummonBossAnimEvent(Summoner kind, Action? blow = null)
    {
        this.kind = kind;
        bossAnim = new Animator(Figure.Load($"summoners/{kind}"));
        bossAnim.On("attack", CastAt, AtpEffectOn).On("attack", BlowAt, blow ?? Attack);
        this.Holding(bossAnim, AttackObject);
    }

    public Animator bossAnim { get; }

    public void AtpEffectOn() => AttackObject.SetAnim(kind);

    public void Attack()
    {
        EnemyControl.current.AttackHero();
        SummonCamControl.current.ShakeCam();
        AudioSourcePool.AudioPlay(SfxEffect.summonFireAttack);
    }

    public void Spawn()
    {
        KillTweens();
        Alpha = 1;
        SetOriginColor();
    }

    public void SetTrigger(string key) => bossAnim.SetTrigger(key);

    public void HitColor(Color color)
    {
        bossAnim.Color = color;
        Invoke(nameof(SetOriginColor), SetOriginColor, HitSeconds);
    }

    public void SetOriginColor() => bossAnim.Color = Color.White;

    public void SetFade(float duration) => this.FadeTo(0, duration).Linear();
}
