using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The price and chance of one enhancement.</summary>
public readonly record struct EnhanceObject(int lv, int gemCount, int infinityCount, int chance);

/// <summary>What an enhancement costs at each level, and a painload item's chance.</summary>
public sealed class EnhanceData : Node
{
    /// <summary>Strands a painload item that has fallen below the table.</summary>
    private const int OutOfReach = 100_000;

    private static readonly int[] enhanceGem = [1, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 11, 12, 13];

    public EnhanceData() => App.Publish(this);

    public static EnhanceData current => App.Find<EnhanceData>();

    /// <summary>From level 23 on, by position. The last row also serves all higher levels.</summary>
    public List<EnhanceObject> enhanceObjects { get; private set; } = [];

    public void MakeData() => enhanceObjects = [.. StaticData.getData(FileName.enhanceData)
        .Select(row => new EnhanceObject(row["lv"].AsInt, row["gem"].AsInt, row["infinityGem"].AsInt, row["chance"].AsInt))];

    public int GetEnhanceGemCount(int lv) => Row(lv).gemCount;

    public int GetInfinityGemCount(int lv) => Row(lv).infinityCount;

    /// <summary>In percent.</summary>
    public int GetEnhanceChance(int lv) => Row(lv).chance;

    private EnhanceObject Row(int lv) => lv < Items.PainLoadLv
        ? new EnhanceObject(lv, enhanceGem[lv], OutOfReach, chance: 0)
        : enhanceObjects[Math.Min(lv - Items.PainLoadLv, enhanceObjects.Count - 1)];
}
