/*
 * Works out, from difficulty, floor and small stage, which enemy appears and with what numbers. It
 * keeps no state that changes, so the same place gives the same result. Spawn asks KindOf and
 * BossOf for the figure, and the stat set-up asks StatsOf, TemperOf and WeaknessOf.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>Who waits where, how strong they are and how hard they hit. Conversions to whole numbers saturate.</summary>
public static class EnemyRules
{
    public const int SmallStages = 10;
    public const int FloorsPerBoss = 10;

    private const int BossCount = 10;
    private const int FloorsPerDificulty = 100;

    private static readonly EnemyStatusObejct PlainBasis = new(defence: 7222, hp: 180_555, atp: 6390, element: 5158);
    private static readonly EnemyStatusObejct PainLoadBasis = new(1_468_827_696, 36_721_709_319, 1_299_613_539, 1_049_046_421);

    private static readonly EnemyStatusObejct GloryBasis =
        new(1_404_357_577_402_710, 8_250_829_254_018_600, 621_285_303_293_259, 501_500_718_699_186);

    /// <summary>
    /// Indexed by difficulty, with critical rate, critical bonus and effect chance in that order.
    /// </summary>
    private static readonly Temper[] Tempers =
    [
        new(15, 100, 1.2), new(20, 140, 1.9), new(30, 180, 2.1), new(35, 220, 2.3), new(45, 260, 2.5), new(50, 300, 2.7),
    ];

    /// <summary>
    /// Stage 3 is a plain monster on any floor; stage 10 is an elite on floor 7 and a boss on floor
    /// 20.
    /// </summary>
    public static EnemyType KindOf(int smallStage, int floor) =>
        smallStage % SmallStages != 0 ? EnemyType.nomal : floor % FloorsPerBoss != 0 ? EnemyType.elite : EnemyType.boss;

    /// <summary>
    /// Floor 10 gives (1 + 9) % 10 = 0, the first boss; floor 100 gives 9, and floor 110 starts
    /// again at 0.
    /// </summary>
    public static Boss BossOf(int floor) => (Boss)(((floor / FloorsPerBoss) + BossCount - 1) % BossCount);

    public static EnemyElement WeaknessOf(EnemyElement element) => element switch
    {
        EnemyElement.fire => EnemyElement.water,
        EnemyElement.water => EnemyElement.earth,
        EnemyElement.earth => EnemyElement.wind,
        _ => EnemyElement.fire,
    };

    /// <summary>
    /// Difficulties past the end of the table share its last row.
    /// </summary>
    public static Temper TemperOf(int dificulty) => Tempers[Math.Min(dificulty, Tempers.Length - 1)];

    /// <summary>The stats at difficulty 1 and above. Those of difficulty 0 come from <see cref="EnemyStatusData"/>.</summary>
    public static EnemyStatusObejct StatsOf(int dificulty, int floor, int smallStage)
    {
        // Below the pain-load difficulty the floors count on from one difficulty to the next:
        // floor 1 of difficulty 2 has the exponent 1 + 100 = 101. From there on, a new basis
        // replaces that offset.
        var (growth, basis) = dificulty switch
        {
            < BasicData.PainLoadDificulty => (Math.Pow(1.025, floor + (FloorsPerDificulty * (dificulty - 1))), PlainBasis),
            BasicData.PainLoadDificulty => (Math.Pow(1.0265, floor), PainLoadBasis),
            _ => (Math.Pow(1.028, floor), GloryBasis),
        };
        var plain = basis.Scaled(growth, growth, growth);
        // Elites and bosses keep the defence of a plain enemy on the same floor.
        return KindOf(smallStage, floor) switch
        {
            EnemyType.elite => plain.Scaled(attack: 1.77, life: 3.07) with { defence = plain.defence },
            EnemyType.boss => plain.Scaled(attack: 1.9, life: 4.14) with { defence = plain.defence },
            _ => plain,
        };
    }

    /// <summary>Only whole hundreds of the bonus count: 140 and 180 both double the blow.</summary>
    public static long CriticalDamage(long normal, double criticalDam) =>
        long.CreateSaturating((Int128)normal * (1 + (int)(criticalDam / 100)));

    /// <summary>How a difficulty's enemies fight, in percent.</summary>
    public readonly record struct Temper(double CriticalRate, double CriticalDam, double EffectChance);
}
