/*
 * Derives the contents of the next gift from the stored number of gifts taken, without chance.
 * Asking changes nothing: AdBoxControl raises AdCount when it pays, and only then does the next
 * gift come up. makeData has to run before AdCount is used.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>What the flying gift holds: four currencies in turn, and a treasure chest with every fifth.</summary>
public sealed class AdBoxData : Node
{
    public const string category = AdBoxControl.category;

    private const int Fairystones = 10;
    private const int Stones = 50;
    private const int ChestInterval = 5;

    private static readonly CurrencyType[] currencies =
        [CurrencyType.fairystone, CurrencyType.petStone, CurrencyType.skinStone, CurrencyType.essence];

    private KvInt adcount;

    public AdBoxData() => App.Publish(this);

    public static AdBoxData current => App.Find<AdBoxData>();

    /// <summary>Gifts taken in all.</summary>
    public int AdCount { get => adcount.val; set => adcount.val = value; }

    public void makeData() => adcount = new KvInt(category, "adcount");

    public CurrencyType getcurrencyAndCount(out int count, out bool getRewardBox)
    {
        // At 5 gifts taken, 5 % 4 = 1 gives 50 petStone, and 5 % 5 = 0 adds a chest.
        var currency = currencies[AdCount % currencies.Length];
        count = currency switch
        {
            CurrencyType.fairystone => Fairystones,
            CurrencyType.essence => EssenceOfALegend(),
            _ => Stones,
        };
        // Zero counts too, so the chests come with gifts 1, 6, 11 and so on.
        getRewardBox = AdCount % ChestInterval == 0;
        return currency;
    }

    /// <summary>
    /// Depends on the current difficulty: the level is that of a rare item, the value that of a
    /// legend item at this level.
    /// </summary>
    private static int EssenceOfALegend() => EssenceStaticData.current.itemEssenceValue(
        FormulaData.getItemLv(BasicData.currentDificulty, Items.Grade.rare), Items.Grade.legend);
}
