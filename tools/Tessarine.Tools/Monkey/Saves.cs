/*
 * Brings a freshly started game to a chosen age by writing random progress straight into the
 * game's shared `current` objects, so a game must be running before anything here is changed.
 * `Start` boots it, then lets `Advance` set the progress and `Windfall` fill the purse and the
 * bag, the latter through `Find`. `Advance` goes first because it sets the inventory level before
 * `Windfall` asks how much room there is. All chance comes from the caller's dice, so adding or
 * moving a draw changes the save that a seed gives.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Monkey;

/// <summary>How far the player has come.</summary>
public enum Age
{
    /// <summary>
    /// `Rampage.AgeOf` picks by position, so adding or moving an age gives existing seeds another
    /// save.
    /// </summary>
    FirstStart,
    Early,
    Middle,
    Late,
}

/// <summary>Makes lived-in saves, no two alike.</summary>
internal static class Saves
{
    /// <summary>
    /// Tabs become categories by name, so a tab without a category of the same name throws when
    /// this class is first used. Gems are left out here and made by `MakeGem`.
    /// </summary>
    private static readonly Category[] Gear =
        [.. Enum.GetValues<UICategory>().Where(tab => tab != UICategory.gem).Select(tab => Enum.Parse<Category>($"{tab}"))];

    /// <summary>Starts a game of an age. Only the first start is left at the login screen.</summary>
    public static GameDriver Start(Age age, GameOptions options, Random dice)
    {
        if (age == Age.FirstStart)
            return GameDriver.Boot(options);

        var game = GameDriver.Play(options);
        if (age != Age.Early)
        {
            Advance(age, dice);
            Windfall(age, dice);
            game.LinkProfile();
            game.ChooseNickname("Monkey");
            // Comes last, so that progress, windfall, profile and nickname all go through a
            // restart before the caller plays on.
            game.Restart();
        }

        return game;
    }

    /// <summary>Some of everything that can be spent, so that buying gets further than the price.</summary>
    public static void Windfall(Age age, Random dice)
    {
        var (wallet, plenty) = (CurrencyData.current, age == Age.Late ? 200_000 : 5_000);
        wallet.AddFairystone(dice.AnySize(plenty), FairystoneReason.devTest);
        // The cast comes before the product: 200,000 * 200,000 is 40,000,000,000, far past what an
        // int holds.
        wallet.AddEssenceNoEffect((long)dice.AnySize(plenty) * plenty);
        CurrencyType[] materials =
        [
            CurrencyType.gem_enhance_acce, CurrencyType.gem_enhance_defence, CurrencyType.gem_enhance_weapon,
            CurrencyType.gem_enhance_infinity, CurrencyType.petStone, CurrencyType.skinStone, CurrencyType.summonCurrency,
        ];
        foreach (var kind in materials)
            wallet.AddCurrency(dice.AnySize(plenty), kind);
        CurrencyType[] tickets =
        [
            CurrencyType.unbroken_shield, CurrencyType.bossChallenge_ticket, CurrencyType.training_ticket,
            CurrencyType.pvp_ticket, CurrencyType.ad_skip_ticket, CurrencyType.summonGem,
            CurrencyType.petBox, CurrencyType.skinBoxRare,
        ];
        foreach (var kind in tickets)
            wallet.AddCurrency(dice.AnySize(6), kind);
        // The bag's free room caps the finds: with room for 35 and a draw of 60, `Find` runs 35
        // times, and in a full bag not at all.
        var room = InventoryData.current.getInventorySize() - ItemSavedData.current.ItemCount();
        for (var left = Math.Min(room, dice.Next(20, 90)); left > 0; left--)
            Find(age, dice);
    }

    private static void Advance(Age age, Random dice)
    {
        var late = age == Age.Late;
        // `Next` leaves out its upper bound, so the + 1 lets `GloryDificulty` itself come up, and
        // the other branch gives 1 to 5.
        BasicData.currentDificulty =
            late ? dice.Next(BasicData.PainLoadDificulty, BasicData.GloryDificulty + 1) : dice.Next(1, 6);
        BasicData.currentStage = dice.OneIn(3) ? 100 : dice.Next(1, 100);
        BasicData.UserPosition = 1;
        BasicData.MaxEnhanceLvGlory = late ? dice.Next(20) : 0;
        InventoryData.current.InventoryLv = dice.Next(1, FormulaData.InventoryMaxLv + 1);
        SummonData.current.SummonerMaxLv = late ? dice.Next(1, 30) : 1;
        var highest = late ? FormulaData.PetMaxLv : 5;
        // About two in three pets are owned, and skins below likewise.
        foreach (var pet in Enum.GetValues<Pet>().Where(_ => !dice.OneIn(3)))
            Collector.Own(pet, dice.Next(1, highest + 1), dice.AnySize(500));
        foreach (var skin in HeroSkinData.Collectible.Where(_ => !dice.OneIn(3)))
            Collector.Own(skin, dice.Next(1, highest + 1), dice.AnySize(500));

        // From a hero who loses every fight to one who wins each with a blow.
        if (!dice.OneIn(4))
            Battlefield.Overpower(attack: Math.Pow(10, dice.Next(6, 14)));
    }

    private static void Find(Age age, Random dice)
    {
        var (maker, lv) = (ItemGetControl.current, dice.Next(age == Age.Late ? 200 : 60));
        // Only a late save can draw 5, the epic item. Both 3 and 4 fall through to plain gear,
        // which is thus twice as likely as a set item.
        var found = dice.Next(age == Age.Late ? 6 : 5) switch
        {
            0 => maker.MakeSetItem($"{dice.Pick<Set>()}", lv),
            1 => maker.MakeLegendItem($"{dice.Pick<Legend>()}", lv),
            2 => maker.MakeGem(dice.Pick([Gem.gem_set_1_a, Gem.gem_set_1_b, Gem.gem_ruby, Gem.gem_topaz, Gem.gem_multOption])),
            5 => EpicItemData.current.GetEpicItem(dice.Pick<Epic>(), dice.Next(150, 200)),
            _ => maker.MakePlainItem(dice.Pick(Gear), (Grade)dice.Next(3), lv),
        };
        if (found is not { } made)
            return;

        var item = Outfitter.Give(made);
        item.isLock = dice.OneIn(5);
        // Only late saves get this mark, and gems never do; epic items always have it, other gear
        // half the time.
        item.getPainLoad = age == Age.Late && item.uiCategory != UICategory.gem && (item.grade == Grade.epic || dice.OneIn(2));
        // The lock and the mark were set after the item was given, so the store is told of the
        // change.
        ItemSavedData.current.ItemDataChange(item);
    }
}
