using System.Text.Json;

namespace Tessarine.Server.Mail;

/// <summary>What the game can pay. It would take a mail of anything else and give nothing for it.</summary>
internal static class Catalogue
{
    public static readonly string[] Currencies =
    [
        "fairystone", "gem_enhance_acce", "gem_enhance_defence", "gem_enhance_weapon", "petStone", "skinStone",
        "unbroken_shield", "bossChallenge_ticket", "training_ticket", "pvp_ticket", "ad_skip_ticket", "essence", "rewardBox",
        "petBoxRare", "skinBoxRare", "petBox", "skinBox", "gem_enhance_infinity", "essenceDouble", "summonGem", "summonCurrency",
    ];

    /// <summary>Currencies that the game names but pays nothing for, as nothing in it uses them.</summary>
    public static readonly string[] Unpaid = ["essenceDoublePotion"];

    private static readonly Product[] Products =
        JsonSerializer.Deserialize<Product[]>(Resources.Text("storeData.json"), Wire.Json)!;

    /// <exception cref="ArgumentException">The game does not know the item.</exception>
    public static string Checked(string item) =>
        Currencies.Contains(item, StringComparer.OrdinalIgnoreCase) || Products.Any(product => product.GoesBy(item)) ? item
        : Unpaid.Contains(item, StringComparer.OrdinalIgnoreCase) ? throw new ArgumentException(
            $"The game pays nothing for \"{item}\". Send one of the currencies: {string.Join(", ", Currencies)}.")
        : throw new ArgumentException(
            $"\"{item}\" is neither a product key nor one of the currencies: {string.Join(", ", Currencies)}.");

    private sealed record Product(string Key)
    {
        // The VIP editions and the iPhone have keys of their own for the products of the table.
        public bool GoesBy(string key) => key.Replace("vip.", ".") is var plain && (plain == Key || plain == Key + "apple");
    }
}
