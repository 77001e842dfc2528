namespace Tessarine.Game.Loot;

/// <summary>The codex entry of one named item.</summary>
/// <param name="itemKey">A legend, set or epic key.</param>
/// <param name="getCount">How many were ever found.</param>
/// <param name="isNew">First found in this run, and not looked at yet.</param>
/// <param name="maxLv">The highest level that one of them reached.</param>
public record struct ItemDic(string itemKey, int getCount, bool isNew, int maxLv);
