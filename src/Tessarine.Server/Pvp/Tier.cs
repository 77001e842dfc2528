using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessarine.Server.Pvp;

/// <summary>A row of the table pvpReward: what a tier asks for (a rank of 0 asks for none) and what it pays.</summary>
internal sealed record Tier(
    [property: JsonPropertyName("tier")] int Number,
    int WinPoint, int Rank, int DailyFairystone, int EnhanceStone, int SeasonFairystone)
{
    public static readonly IReadOnlyList<Tier> All =
        [.. JsonSerializer.Deserialize<Tier[]>(Resources.Text("pvpReward.json"), Wire.Json)!.OrderBy(tier => tier.Number)];

    /// <param name="points">The victory points.</param>
    /// <param name="rank">1 for the first place, 0 for none.</param>
    public static Tier Of(long points, int rank) =>
        All.Last(tier => points >= tier.WinPoint && (tier.Rank <= 0 || (rank >= 1 && rank <= tier.Rank)));
}
