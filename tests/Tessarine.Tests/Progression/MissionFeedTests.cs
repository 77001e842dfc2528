/*
 * Plays the game through fights, finds, anvil, cards and dungeons, and then reads the mission
 * counters to see that each act was noticed. Lasting, daily, timed and first missions keep
 * separate records, so one act is often checked in several of them. The counters are read live
 * from the mission data through Count, Daily and Reached.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.Loot;
using static Tessarine.Game.Loot.Items;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

/// <summary>Play itself moves the missions: nothing here reports to a counter.</summary>
public sealed class MissionFeedTests : ItemScreenTest
{
    private static ItemGetControl Maker => ItemGetControl.current;

    [Theory]
    [InlineData(Category.sword, Mission.bossSwordKill)]
    [InlineData(Category.dagger, Mission.bossDaggerKill)]
    [InlineData(Category.hammer, Mission.bossHammerKill)]
    public void EliteAndBossCountForTheWeaponThatFelledThem(Category weapon, Mission track)
    {
        var held = Give(weapon);
        HeroEquipData.current.SetEquip(held);
        // One kill on each floor gives the expected two. They have to land on the track of the
        // held weapon and leave the other two at zero.
        foreach (var floor in new[] { 3, 10 })
        {
            Game.GoTo(floor, smallStage: 10);
            Game.KillEnemy();
        }

        Mission[] weapons = [Mission.bossSwordKill, Mission.bossDaggerKill, Mission.bossHammerKill];
        Assert.All(weapons, each => Assert.Equal(each == track ? 2 : 0, Count(each)));
        // Such kills count as boss kills for the day and not as ordinary ones.
        Assert.Equal((2, 0), (Daily(DailyMission.bossKill).currentValue, Daily(DailyMission.enemyKill).currentValue));
    }

    [Fact]
    public void TheFieldCountsKillsDeathsAndTheDifficulty()
    {
        Game.KillEnemy();
        Game.GoTo(floor: 1, dificulty: 2);
        // The hero can only fall once a fight is on, so the game runs up to it first.
        Game.RunUntilFight();
        Game.KillHero();
        // The difficulty counter holds the difficulty reached, here 2, and not the number of
        // changes.
        Assert.Equal(
            (1, 1, 2), (Daily(DailyMission.enemyKill).currentValue, Count(Mission.dieCount), Count(Mission.dificultyClear)));
    }

    [Fact]
    public void FindsAndExtractionsAreCounted()
    {
        // The two finds enter by different routes, Store and addNewItem, and both must be noticed.
        var legend = Store.Store(Maker.MakeLegendItem(nameof(Legend.redCrescent), 1)!.Value);
        Store.addNewItem(Maker.MakeSetItem(nameof(Set.elvenPlateArmor), 1)!.Value);
        Assert.True(Reached(FirstMission.legendItemGet) && Reached(FirstMission.setItemGet));
        Assert.Equal((1, 1), (Count(TimeMissionKey.legendItem_t), Count(TimeMissionKey.setItem_t)));
        Assert.InRange(Count(Mission.dictionaryFill), 1, 3);

        // The lock is taken off before the item is thrown away by hand.
        Store.ItemDataChange(Now(legend) with { isLock = false });
        Game.OpenItem(legend);
        Game.Click(Sheet.ThrowBtnObject);
        AutoExtractControl.current.Show();
        Game.Click("AutoExtractControl/NomalBtnClicked");
        // Auto-extraction now covers this grade, so the sword turns into essence on arrival. With
        // the legend thrown by hand, that makes two extractions for the day but one legend.
        Store.addNewItem(NewSword());
        Assert.True(Reached(FirstMission.autoExtract) && Wallet.EssenceCount > 0);
        Assert.Equal((1, 2), (Count(Mission.legendExtract), Daily(DailyMission.extractItem).currentValue));
        // No essence was held before or spent since, so the counter equals the wallet.
        Assert.Equal(Wallet.EssenceCount, Count(Mission.esseceCount));
    }

    [Fact]
    public void TheGameHoldsWhatTheLastStepsOfTheGearTracksAskFor()
    {
        Game.Frame();
        // The last step's count also serves as the level of the legends made below, so the track
        // can be finished only if items of that level can be made.
        var level = (int)Track(Mission.allLegend).missions[^1].count;
        foreach (var key in Enum.GetNames<Legend>())
            Outfitter.Wear(Maker.MakeLegendItem(key, level)!.Value);

        foreach (var key in Enum.GetNames<Set>())
            Outfitter.Wear(Maker.MakeSetItem(key, 0)!.Value);

        foreach (var epic in Enum.GetValues<Epic>())
            Store.Store(EpicItemData.current.GetEpicItem(epic, 0));

        // Guards against a last step that nobody could reach. Only the lower bound matters, as the
        // upper one is the largest double.
        Assert.All(
            [Mission.allLegend, Mission.setitem, Mission.dictionaryFill],
            mission => Assert.InRange(Count(mission), Track(mission).missions[^1].count, double.MaxValue));
    }

    [Fact]
    public void TheAnvilAndTheSocketsAreCounted()
    {
        var gem = Give(Gem.gem_amethyst);
        // Pays for the three enhancements below.
        Wallet.enhance_gem_weapon = 100;
        Game.OpenItem(Store.Store(NewSword() with { socketCount = 1 }));
        Game.Click(Sheet.SocketSetBtn1);
        Game.OpenItem(gem);
        Game.Click("GemInfoControl/SetBtnClicked");
        Agree();
        Assert.Equal((1, 1), (Count(Mission.socketItemCount), Count(TimeMissionKey.itemSocket_t)));

        Game.Click("ItemInfoControl/EnhanceBtnClicked");
        for (var success = 1; success <= 3; success++)
        {
            Game.StartEnhancing(succeed: true);
            Game.FinishEnhancing();
            // The timed mission counts each success and the lasting one only the third: whole
            // division gives 0, 0 and then 1.
            Assert.Equal((success, success / 3), (Count(TimeMissionKey.enhanceItem_t), Count(Mission.enhanceItemCount)));
        }

        Assert.True(Reached(FirstMission.enhanceItem));
    }

    [Theory]
    [InlineData("pet", nameof(Pet.panda), Mission.petCount, FirstMission.petLvUp, FirstMission.setPet)]
    [InlineData("skin", nameof(HeroSkin.Anubis), Mission.skinCount, FirstMission.skinLvUp, FirstMission.skinChange)]
    public void CardsCountWhenFoundRaisedAndUsed(string tab, string card, Mission owned, FirstMission raise, FirstMission use)
    {
        // Both kinds of stones and pieces are handed out, so that one body serves the pet and the
        // skin row alike.
        Wallet.AddPetStone(100);
        Wallet.AddSkinStone(100);
        PetData.current.AddPetPiece(Pet.panda, 50);
        HeroSkinData.current.AddSkinPiece(HeroSkin.Anubis, 50);
        // The pieces alone make the card owned, before anything is raised.
        Assert.Equal(1, Count(owned));

        Game.OpenTab(TopToggleControl.sort.card);
        Game.Click($"SkinAndPetToggleControl/{tab}");
        Game.Click($"SkinAndPetToggleControl/{card}");
        Game.Click("LvUpBtnClicked");
        Game.Click("UpgradeBtnClicked");
        Game.Run(0.4);
        Game.Click("PanelTouched");
        // Raising a card must not count as using it; that takes the equip button below.
        Assert.Equal((true, false), (Reached(raise), Reached(use)));
        Game.Click("EquipBtnClicked");
        Assert.True(Reached(use));
    }

    [Fact]
    public void DungeonsCountForTheDayAndForTheirContracts()
    {
        Game.RunUntil(() => Wallet.TrainingTicket > 0);
        // A contract's mission counts only while the contract runs, so both are granted before the
        // dungeons are entered.
        Grant(ProductNames.PetBoxContract);
        Grant(ProductNames.SkinBoxContract);
        Battlefield.Overpower();
        Game.GoTo(floor: 25);
        Game.OpenTab(TopToggleControl.sort.dungeon);
        Game.Click("sandbagCard/Enter");
        Game.RunUntil(() => DungeonResults.current.NowThisPanelShow);
        Game.Click("DungeonResults/OkBtnClicked");
        Game.RunUntilOnField();
        // Nothing is awaited after this, so entering alone must count for the boss dungeon,
        // whereas the training run was played to its results.
        Game.Click("bossCard/Enter");

        Assert.True(Reached(FirstMission.trainDungeon) && Reached(FirstMission.bossDungeon));
        Assert.Equal((1, 1), (Count(TimeMissionKey.trainDungen_c), Count(TimeMissionKey.bossDungeon_c)));
        Assert.Equal((1, 1), (Daily(DailyMission.trainDungen).currentValue, Daily(DailyMission.bossDungeon).currentValue));
    }

    /// <summary>
    /// The two overloads look alike but read different records: lasting tracks here, timed and
    /// contract missions below.
    /// </summary>
    private static double Count(Mission mission) => Track(mission).currentCount;

    private static double Count(TimeMissionKey key) => Timed(key).currentCount;
}
