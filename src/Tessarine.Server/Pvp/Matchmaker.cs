/*
 * Chooses whom a player duels. Match looks among the stored duelists for the closest matching
 * point within a window; if nobody fits, Vary makes a partner from the player's own snapshot.
 * Nothing is stored here, so the caller must save the pairing.
 */
using System.Text.Json.Nodes;
using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Pvp;

internal sealed record Opponent(string UserId, string Name, int Tier, string Snapshot);

/// <summary>Finds the nearest other hero, or makes a sparring partner when nobody is near.</summary>
internal static class Matchmaker
{
    /// <summary>No account can have this id.</summary>
    public const string SparringId = "~sparring";

    private const double NearFactor = 1.5;
    private const double WeakestPartner = 0.85;
    private const double StrongestPartner = 1.1;

    private static readonly LocalText SparringName = new("Sparring Partner", "연습 상대", "練習相手", "陪練夥伴");

    private static readonly string[] ScaledStats =
        ["atp", "hp", "armorDefence", "fireElementAtp", "waterElementAtp", "earthElementAtp", "windElementAtp"];

    internal static readonly string[] Skins =
    [
        "Default", "Anubis", "Assassin", "bigHelmet", "Calico", "Carrot", "Child", "darkKnight", "hellPlague", "heroRed",
        "Hunter", "Jason", "kingDevil", "marineLook", "Rapper", "skullWarrior", "swimSuit", "Valkyrie", "waterMagician",
        "whiteKnight", "wolfArmor", "Dragonic", "Angelic",
    ];

    public static Opponent Match(Work work, Duelist player, string locale)
    {
        // The window is relative to the player: at 900 points it runs from 600 to 1350. Equal
        // distances are settled by id, so the choice does not depend on row order.
        var nearestId = work.Text($"""
            SELECT id FROM duelist JOIN account ON id = user_id
            WHERE id != {player.UserId} AND NOT banned
              AND matching_point BETWEEN {player.MatchingPoint / NearFactor} AND {player.MatchingPoint * NearFactor}
            ORDER BY abs(matching_point - {player.MatchingPoint}), id LIMIT 1
            """);
        // Without a neighbour the id is null, which equals no user_id in SQL, so Find returns null
        // and the sparring partner is made, with the player's own tier.
        return Duelist.Find(work, nearestId) is { } other
            ? new(other.UserId, new AccountBook(work).Find(other.UserId)!.ShownName, other.Standing(work).Tier, other.Snapshot)
            : new(SparringId, SparringName.In(locale), player.Standing(work).Tier, Vary(player.Snapshot, work.Chance));
    }

    private static string Vary(string snapshot, Random chance)
    {
        // Judging a snapshot is the game's job: one that cannot be read here goes back as it came.
        if (Wire.Unwrap<Dictionary<string, JsonNode?>>(snapshot) is not { } stats)
            return snapshot;

        // Drawn once for all stats, so that they keep their proportions: at 0.9, an hp of 1000
        // becomes 900 and an atp of 50 becomes 45. Stats that are missing or not whole numbers
        // stay as they are.
        var strength = double.Lerp(WeakestPartner, StrongestPartner, chance.NextDouble());
        foreach (var name in ScaledStats)
        {
            if (stats.GetValueOrDefault(name) is JsonValue stat && stat.TryGetValue(out long value))
                stats[name] = (long)Math.Round(value * strength);
        }

        var ownSkin = stats.GetValueOrDefault("skin")?.ToString();
        // At most one skin drops out, so the list is never empty and the draw below has a valid
        // range.
        var otherSkins = Skins.Where(skin => skin != ownSkin).ToList();
        stats["skin"] = otherSkins[chance.Next(otherSkins.Count)];
        return Wire.Wrap(stats);
    }
}
