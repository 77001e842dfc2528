/*
 * Looks up an item's worth in a table with a row per enhance level and a column per grade name,
 * loaded on first use and then kept.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>What items are worth in essence.</summary>
public sealed class EssenceStaticData
{
    public static EssenceStaticData current { get; } = new();

    private Json dataArray => field ??= StaticData.getData(FileName.essenceValue);

    /// <summary>
    /// Levels outside the table take the nearest row: with 11 rows, -1 reads row 0 and 15 reads row
    /// 10.
    /// </summary>
    public int itemEssenceValue(int enhanceLv, Items.Grade grade) =>
        dataArray[Math.Clamp(enhanceLv, 0, dataArray.Count - 1)][grade.ToString()].AsInt;
}
