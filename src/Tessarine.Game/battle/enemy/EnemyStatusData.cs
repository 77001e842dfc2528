using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>The base values of one enemy; <paramref name="element"/> is its element attack.</summary>
public readonly record struct EnemyStatusObejct(long defence, long hp, long atp, long element)
{
    internal EnemyStatusObejct Scaled(double attack, double life, double armour = 1) =>
        new((long)(armour * defence), (long)(life * hp), (long)(attack * atp), (long)(attack * element));
}

/// <summary>The enemies of difficulty 0: a line of the table for each small stage, elites and bosses included.</summary>
public sealed class EnemyStatusData
{
    private string[] StatStr = [];

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum stat
    {
        stage,
        defence,
        hp,
        atp,
        element,
    }

    public static EnemyStatusData current => App.State<EnemyStatusData>();

    public void MakeData() => StatStr = StaticData.getBalanceData(BalanceFile.Lv0).Split('\n');

    public EnemyStatusObejct getEnemyStatusObject(int floor, int smallStage)
    {
        var fields = StatStr[(EnemyRules.SmallStages * (floor - 1)) + smallStage].Split(',');
        return new EnemyStatusObejct(Read(stat.defence), Read(stat.hp), Read(stat.atp), Read(stat.element));

        long Read(stat column) => long.Parse(fields[(int)column], CultureInfo.InvariantCulture);
    }
}
