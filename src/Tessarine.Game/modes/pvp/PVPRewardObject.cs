using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>What a tier takes and what it pays. The server reads the same table, and does the paying.</summary>
public readonly record struct PVPRewardObject(
    int tier, int winPoint, int rank, int dailyFairystone, int enhanceStone, int seasonFairystone)
{
    public static PVPRewardObject Read(Json row) => new(
        row[nameof(tier)].AsInt,
        row[nameof(winPoint)].AsInt,
        row[nameof(rank)].AsInt,
        row[nameof(dailyFairystone)].AsInt,
        row[nameof(enhanceStone)].AsInt,
        row[nameof(seasonFairystone)].AsInt);
}
