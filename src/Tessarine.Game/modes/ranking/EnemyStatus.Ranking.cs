using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The ranking boss as an enemy: it grows with every blow it strikes, and the day's boss bends the hero's rules.
public sealed partial class EnemyStatus
{
    private const long RankingBossHp = 1_000_000_000_000_000_000;
    private const long WeakPointDefence = 2_000_000_000_000_000;
    private const double RankingEffectChance = 12;

    private static readonly EnemyElement[] MageElements =
        [EnemyElement.earth, EnemyElement.fire, EnemyElement.water, EnemyElement.wind];

    /// <summary>Blows that the ranking boss has struck; it grows with each.</summary>
    public int RankingBossAttackCount { get; set; }

    /// <summary>The element of the ranking boss's next blow.</summary>
    public EnemyElement mageElement { get; private set; }

    /// <summary>What this enemy makes of the hero's chance to dodge.</summary>
    public double AvoidShare => IsRankingBoss(RankingBoss.smash) ? 1.5 : IsRankingBoss(RankingBoss.accuracy) ? 0.2 : 1;

    /// <summary>What this enemy makes of the hero's life drain.</summary>
    public double DrainShare => hpDrainResistance ? 0.3 : IsRankingBoss(RankingBoss.accuracy) ? 1.5 : 1;

    private double RankingGrowth => Math.Pow(1.125 + (0.001 * RankingBossAttackCount), RankingBossAttackCount);

    /// <summary>Whether the hero is up against this ranking boss.</summary>
    public bool IsRankingBoss(RankingBoss boss) => enemyType == EnemyType.rankingBoss && RankingData.current.TodaysBoss == boss;

    public void RankingBossSetting()
    {
        var today = RankingData.current;
        BecomeSpecial(EnemyType.rankingBoss, RankingBossHp);
        RankingBossAttackCount = 0;
        (blindAttack, paralysisAttack) = (ChanceOf(State.blind), ChanceOf(State.paralysis));
        (frozenAttack, bleedAttack) = (ChanceOf(State.frozen), ChanceOf(State.bleed));
        if (IsRankingBoss(RankingBoss.mage))
            Array.Fill(resistances, FullResistance);
        else if (IsRankingBoss(RankingBoss.weakPoint))
            SetResistances(today.BossElement, own: FullResistance, weak: 10, others: FullResistance);
        else
            SetResistances(today.BossElement, own: 95, weak: 35, others: 60);

        SetRankingAttackData();
        Hero.CalcElementDam();

        double ChanceOf(State effect) => today.BossState1 == effect || today.BossState2 == effect ? RankingEffectChance : 0;
    }

    public void SetRankingAttackData()
    {
        atp = ByRankingBoss((long)(RankingGrowth * 1857), mageFactor: 0.1);
        defence = IsRankingBoss(RankingBoss.weakPoint) ? WeakPointDefence : (long)(RankingGrowth * 2167);
        setRankingElement(IsRankingBoss(RankingBoss.mage) ? Rand.Pick(MageElements) : RankingData.current.BossElement);
    }

    public void setRankingElement(EnemyElement kind)
    {
        SetElementAttack(kind, ByRankingBoss((long)(RankingGrowth * 1547), mageFactor: 2.08));
        mageElement = kind;
    }

    public void ReCalculateRankingBossATP()
    {
        SetRankingAttackData();
        RankingBossAttackCount++;
    }

    public void MageEffect()
    {
        if (IsRankingBoss(RankingBoss.mage))
            RankingBossTotalControl.current.PlayMageEffect(mageElement);
    }

    /// <summary>The ranking boss cannot be killed, however hard the blow: it counts for the score instead.</summary>
    internal void AddRankingScore(long damage)
    {
        if (DungeonControl.current.currentDungeon == DungeonControl.Dungeon.ranking)
        {
            var ranking = RankingData.current;
            ranking.currentScore = DamageFormulas.Sum(ranking.currentScore, (long)(damage * 0.001));
        }

        currentHp = hp;
    }

    private long ByRankingBoss(long value, double mageFactor) =>
        IsRankingBoss(RankingBoss.mage) ? (long)(value * mageFactor)
        : IsRankingBoss(RankingBoss.smash) ? long.CreateSaturating((Int128)value * 5)
        : IsRankingBoss(RankingBoss.accuracy) ? (long)(value * 1.85)
        : value;
}
