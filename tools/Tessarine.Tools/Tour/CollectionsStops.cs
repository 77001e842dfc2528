/*
 * Takes the game through its pet, skin, buff, egg, chest and essence screens, and yields a name
 * whenever one of them is ready to be seen. Visit chains six iterators over the same GameDriver,
 * so each step runs when the caller asks for the next name. The legs share the game's state:
 * wallet, owned pets and skins and the open tab carry over from one to the next, which makes their
 * order matter. Pets opens the card tab that Skins, Buffs and Eggs go on using, and Essence
 * changes to the lvUp tab.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tools.Tour;

public sealed class CollectionsStops : ITourStops
{
    /// <summary>
    /// SelectMany starts a leg once the one before it has run out, so the clicks after a leg's last
    /// yield, which close its panels, are done before the next leg begins.
    /// </summary>
    public IEnumerable<string> Visit(GameDriver game) =>
        new[] { Pets, Skins, Buffs, Eggs, Chests, Essence }.SelectMany(stops => stops(game));

    private static IEnumerable<string> Pets(GameDriver game)
    {
        game.OpenTab(TopToggleControl.sort.card);

        // Past the first floor's banner, so that the field behind shows the walk.
        game.RunUntilSpawn();
        game.Run(1);
        yield return "pets-none";

        // Code after a yield waits until the caller asks for the next name, so "pets-none" is seen
        // before these pets are owned.
        CurrencyData.current.AddFairystone(2_400, FairystoneReason.devTest);
        CurrencyData.current.AddPetStone(3_250);
        Collector.Own(Pet.whiteTiger, lv: 32);
        Collector.Own(Pet.minidragon, lv: 14, pieces: 1_320);
        Collector.Own(Pet.snowrabbit, lv: 7, pieces: 64);
        Collector.Own(Pet.panda, lv: 3, pieces: 12);
        Collector.Own(Pet.UFO, lv: 1, pieces: 1);
        game.Click("PetUIControl/minidragon");
        game.Click("PetExplainControl/EquipBtnClicked");
        game.Run(2.5);
        yield return "pets";

        // The minidragon is the equipped pet by now, so the white tiger's sheet is that of a pet
        // not in use.
        game.Click("PetUIControl/whiteTiger");
        game.Run(0.3);
        StatusEquipUIControl.current.Show();
        yield return "pet-last-level-compared";

        // The pet's sheet and the status panel are both open here, hence two escapes.
        game.Escape();
        game.Escape();
        game.Click("EquipedPetExplain");
        yield return "pet-detail";

        game.Click("PetExplainControl/ExtractBtnClicked");
        game.Click("PetExtractControl/PlusBtnClicked");
        yield return "pet-extract";

        // This closes the extract panel alone; the next click needs PetExplainControl still open
        // beneath it.
        game.Escape();
        game.Click("PetExplainControl/LvUpBtnClicked");
        yield return "pet-level-up";

        game.Click("PetUpgradeControl/UpgradeBtnClicked");
        game.Run(2.5);
        yield return "pet-evolved";

        game.Escape();
        game.Escape();
    }

    private static IEnumerable<string> Skins(GameDriver game)
    {
        CurrencyData.current.AddSkinStone(840);
        Collector.Own(HeroSkin.waterMagician, lv: 21, pieces: 410);
        Collector.Own(HeroSkin.Jason, lv: 6, pieces: 130);
        Collector.Own(HeroSkin.Calico, lv: 2, pieces: 3);
        game.Click("SkinAndPetToggleControl/skin");
        game.Click("SkinUIControl/waterMagician");
        game.Click("SkinExplainControl/EquipBtnClicked");
        yield return "skins";

        game.Click("SkinUIControl/Anubis");
        game.Run(0.3);
        yield return "skin-not-found";

        // Closes the sheet of Anubis, a skin not given above, before the equipped one is opened
        // through CardInUseView.
        game.Escape();
        game.Click("SkinUIControl/CardInUseView");
        yield return "skin-detail";

        game.Click("SkinExplainControl/OptionChangeBtnClicked");
        yield return "re-roll";

        game.Escape();
        game.Escape();
    }

    private static IEnumerable<string> Buffs(GameDriver game)
    {
        game.Click("SkinAndPetToggleControl/buffManage");
        yield return "buffs-none";

        // Goes by the enum, so a new SkinPetBuff value is visited without a change here, but it
        // needs a cell of the same name to click. The escape closes the level-up panel before the
        // next cell is clicked.
        foreach (var buff in Enum.GetValues<SkinPetBuff>())
        {
            game.Click($"SkinPetBuffUIControl/{buff}");
            game.Click("SkinPetBuffLvUpUIControl/LvUpBtnClicked");
            game.Escape();
        }

        yield return "buffs";

        game.Click("SkinPetBuffUIControl/allElement");
        yield return "buff-level";

        game.Escape();
    }

    private static IEnumerable<string> Eggs(GameDriver game)
    {
        game.Click("SkinAndPetToggleControl/pet");
        game.Click("TestGachaTen");
        game.Run(3.5);
        game.Click("Egg3");
        yield return "eggs";

        // Slots run from 0 to EggSlots - 1, so Egg3, already clicked for the "eggs" stop, is
        // clicked once more.
        Enumerable.Range(0, PetGachaControl.EggSlots).ToList().ForEach(slot => game.Click($"Egg{slot}"));
        game.Run(2.5);
        yield return "egg-hatched";

        game.Click("PetGachaShowControl/SkipBtnClicked");
        yield return "egg-results";

        game.Click("PetGachaShowControl/OkBtnClicked");
        game.Click("GachePet1");
        game.Run(2.5);
        yield return "egg-single";

        game.Click("Egg0");
        game.Click("NextBtnClicked");
        game.Click("PetGachaShowControl/OkBtnClicked");
    }

    private static IEnumerable<string> Chests(GameDriver game)
    {
        ChestControl.current.SkinRareChestOpen();
        game.Run(0.2);
        yield return "box-closed";

        // The runs add up: the closed box is seen 0.2 seconds after opening and the card at 1.0.
        game.Run(0.8);
        yield return "box-card";

        game.Click("ChestControl/SkipBtnClicked");
        yield return "box-results";

        game.Click("ResultClose");
        CurrencyData.current.AddCurrency(3, CurrencyType.rewardBox);
        // The results come up without a click, so this run must last long enough for the game to
        // open the three boxes by itself.
        game.Run(7);
        yield return "chest-results";

        game.Click("ResultClose");
    }

    private static IEnumerable<string> Essence(GameDriver game)
    {
        CurrencyData.current.AddEssenceNoEffect(48_200);
        CurrencyData.current.AddCurrency(2, CurrencyType.essenceDouble);
        EssenceCollectorControl.current.EssenceCollectorChk(0, 10);
        EssenceCollectorControl.current.AddEssenceCollector();
        game.OpenTab(TopToggleControl.sort.lvUp);
        HeroSaveData.current.LvUp(EssenceLvUpType.intelligent, 240, 0);
        HeroControl.current.heroStatus.EquipmentSetting();
        game.Click("EssenceLvUpUIControl/intelligent/CellClicked");
        yield return "level-up";

        // The same cell is opened twice to show short and long numbers: first after LvUp with 240
        // and 48,200 essence, now after 12,000 and a further 900,000,000.
        HeroSaveData.current.LvUp(EssenceLvUpType.intelligent, 12_000, 0);
        CurrencyData.current.AddEssenceNoEffect(900_000_000);
        game.Click("EssenceLvUpUIControl/intelligent/CellClicked");
        yield return "level-up-late";

        // Gives the collector added at the start of this leg time to run before its panel is
        // opened.
        game.Run(20);
        game.Click("EssenceCollectorBtnClicked");
        yield return "collector";
    }
}
