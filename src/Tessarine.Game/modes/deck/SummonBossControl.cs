/*
 * Runs the boss of the deck battle: one figure per element, of which Summon picks one at random
 * and shows it. Attack then triggers the figure's animation at a steady pace, and the figure is
 * given AttackBattleHeroes as its callback, which deals the damage. Hit takes blows until health
 * reaches zero, and Die reports the end to SummonUIControl. Health and damage live in the shared
 * EnemyStatus.current, so Summon must come before Attack and Hit.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>
/// Each name is parsed as an EnemyElement and as a Summoner, and each value is an index into
/// summonBosses, so names must exist in both enums and values must run from 0 without gaps.
/// </summary>
public enum SummonBoss
{
    fire,
    water,
    wind,
    earth,
}

/// <summary>The boss of the deck battle. Its numbers are those of the field's <see cref="EnemyStatus"/>.</summary>
public sealed class SummonBossControl : Node
{
    public const float FadeSeconds = 3;

    private const int Level = 100;
    /// <summary>
    /// Seconds between attacks, and before the first one; a larger number makes the boss slower.
    /// </summary>
    private const float atpSpeed = 10;

    private static readonly Color hitColor = new(1, 0.45f, 0.45f);
    private static readonly Wait GaugeStep = Wait.Seconds(0.02);

    private readonly SummonBossAnimEvent[] summonBosses;
    private readonly ShakeTween shake = new();
    private readonly ShakeTween hpShake = new();

    public SummonBossControl()
    {
        App.Publish(this);
        // Far enough in that a spread wing or a raised staff stays inside the field's right edge.
        (X, Scale) = (1.75f, 0.9f);
        summonBosses = [.. Enum.GetNames<SummonBoss>().Select(NewFigure)];
        this.Holding([.. summonBosses, shake, hpShake]);
    }

    public static SummonBossControl current => App.Find<SummonBossControl>();

    public SummonBoss currentBoss { get; private set; }

    /// <summary>Belongs on the arena's display.</summary>
    public HealthBar HpGauge { get; } = new HealthBar(Theme.Harm) { Width = 480, Y = 0 }.At(Align.Top, 16);

    private static EnemyStatus Status => EnemyStatus.current;

    private SummonBossAnimEvent boss => summonBosses[(int)currentBoss];

    public void Summon()
    {
        // Picked first, since boss looks the figure up by currentBoss: earth, for example, is 3
        // and gives summonBosses[3].
        currentBoss = Rand.Pick(Enum.GetValues<SummonBoss>());
        Array.ForEach(summonBosses, figure => figure.SetActive(figure == boss));
        boss.Spawn();
        Status.SummonBossSetting_nouse(Level, EnumParser.ParseEnum<EnemyElement>($"{currentBoss}"));
        HpGauge.Value = 0;
        HpGauge.Refill(GaugeStep);
    }

    public void Attack() => InvokeRepeating(nameof(Attack), () => boss.SetTrigger("attack"), atpSpeed, atpSpeed);

    public void AttackStop() => CancelInvoke(nameof(Attack));

    public void AttackBattleHeroes()
    {
        foreach (var hero in BattleHeroTotalControl.current.Heroes.Where(hero => hero.Active && !hero.heroStatus.die))
        {
            var critical = ChanceCalculate.Chance((float)Status.criticalRate);
            var dam = critical ? Status.criticalDamage(hero.heroStatus) : Status.normalDamage(hero.heroStatus);
            hero.Hit(dam, Status.elementDamage(hero.heroStatus), critical);
        }

        SummonCamControl.current.BossAttack();
    }

    public void Hit(long Dam, bool isCritical)
    {
        // Blows still landing during the fade are dropped, so the death isn't played twice.
        if (Status.die)
            return;
        Status.Attacked(Dam);
        SetHpGage();
        if (Status.currentHp <= 0)
        {
            Die();
            return;
        }

        shake.ShakeObject(this, 0.3f, 0.06f);
        hpShake.ShakeObject(HpGauge, 0.3f, 9);
        boss.HitColor(hitColor);
    }

    public void Die()
    {
        AttackStop();
        Status.die = true;
        shake.ShakeObject(this, FadeSeconds, 0.08f);
        boss.SetFade(FadeSeconds);
        // BattleOver waits the same FadeSeconds, so the arena starts to darken as the fade ends.
        SummonUIControl.current.BattleOver();
    }

    public void SetHpGage() => HpGauge.Show(Status.currentHp, Status.hp);

    private SummonBossAnimEvent NewFigure(string element)
    {
        var figure = new SummonBossAnimEvent(EnumParser.ParseEnum<Summoner>(element), AttackBattleHeroes);
        figure.bossAnim.On("attack", 0.01f, () => SummonCamControl.current.BossAttackStart());
        return figure;
    }
}
