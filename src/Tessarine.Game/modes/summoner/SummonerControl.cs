/*
 * Plays one summoner on the field: its arrival, its repeated attack, the hit tint and its death.
 * AttackStart opens the battle display before it starts the loop, because the loop runs only while
 * that display is Fighting. Die empties the gauge at once and reports the end through battleEnd a
 * moment later.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A summoner in its lair.</summary>
public sealed class SummonerControl : Node
{
    private const float AttackSeconds = 4;
    private const float FadeSeconds = 3;
    private const float ResultDelay = 1;

    private static readonly Color HitTint = new(1, 0.45f, 0.45f);

    private readonly SummonBossAnimEvent animEvent;
    private readonly ShakeTween shake = new();

    public SummonerControl(Summoner kind)
    {
        (summoner, Name) = (kind, $"{kind}");
        this.Holding(animEvent = new SummonBossAnimEvent(kind), shake).Hidden();
    }

    public Summoner summoner { get; }

    public void SetSummoner()
    {
        SetActive(true);
        animEvent.Spawn();
    }

    public void AttackStart()
    {
        StopAllRoutines();
        SummonerBattleUIControl.current.ShowBattle();
        StartRoutine(attackHero());
    }

    public void HitEffect() => animEvent.HitColor(HitTint);

    public void Die()
    {
        StopAllRoutines();
        // Sets the reward level for no health left, which must be in place before battleEnd has
        // the reward read.
        SummonerBattleUIControl.current.SetGauge(0);
        shake.ShakeObject(this, FadeSeconds, 0.1f);
        animEvent.bossAnim.Play("die", holdEnd: true);
        animEvent.SetFade(FadeSeconds);
        // Fires 1 second into the 3-second fade, so the result need not wait for the fade. If a
        // time-out ends the fight within that second, BattleEnd ignores this call.
        Invoke(nameof(battleEnd), battleEnd, ResultDelay);
    }

    public void battleEnd() => SummonerUIControl.current.BattleEnd(Timeout: false);

    private IEnumerator<Wait> attackHero()
    {
        // Checked once every 4 seconds, so the loop may idle that long after the fight ends, but
        // it starts no further attack.
        while (SummonerBattleUIControl.current.Fighting && !HeroControl.current.heroStatus.die)
        {
            animEvent.SetTrigger("attack");
            yield return Wait.Seconds(AttackSeconds);
        }
    }
}
