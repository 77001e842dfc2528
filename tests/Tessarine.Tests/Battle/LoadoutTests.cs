/*
 * Checks what the hero wears and what it adds to his stats. Worn items are held twice, as ids in
 * the equipment sets and as a mark on the item that gives the number of its set, and the tests
 * follow both through wearing, removal and a reboot. Loadout turns the worn pieces into options
 * for sets, myths and gems, and is tested with tables made here. HeroStatusCompare works out the
 * same stats for a candidate item, pet or skin without touching the real hero.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using static Tessarine.Harness.Outfitter;

namespace Tessarine.Tests.Battle;

public sealed class LoadoutTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    private static HeroEquipData Equips => HeroEquipData.current;

    private static HeroStatus Hero => HeroControl.current.heroStatus;

    /// <summary>
    /// Builds a new description at each read, and Wear or Give makes a separate item with its own
    /// id from it.
    /// </summary>
    private static ItemContainer Ring => Item(Grade.nomal, Category.ring, "ring");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSetKeepsItsOwnItemsAcrossARestart()
    {
        // Set numbers start at 1 while the lists start at 0, so set 3 is the third entry. The
        // second ring pushes the first out of the slot, which puts the first one's mark back to 0.
        Equips.currentEquipNum = 3;
        var (first, second) = (Wear(Ring), Wear(Ring));
        Assert.Equal(["", "", second.itemId], SaveData.getArray(HeroEquipData.cat, "ring").Select(id => id.Text));

        game.Reboot();

        Assert.Equal(["", "", second.itemId, "", ""], Equips.equipSet.Select(set => set[Equip.ring]));
        Assert.Equal((0, 3, 11), (MarkOf(first), MarkOf(second), Equips.EquipedItemCount));
    }

    [Fact]
    public void MarksThatDisagreeWithTheSetsArePutRightAtStart()
    {
        var (worn, loose) = (Wear(Ring), Give(Ring));
        (worn.equiped, loose.equiped) = (0, 2);

        game.Reboot();

        // The sets decide and the marks follow: the worn ring gets its 1 back, and the loose one
        // loses a mark for a set that does not hold it.
        Assert.Equal((1, 0), (MarkOf(worn), MarkOf(loose)));
    }

    [Fact]
    public void ADestroyedItemFreesItsSlotAndLeavesTheBagCountTrue()
    {
        var ring = Wear(Ring);
        ItemSavedData.current.removeItemNoEssence(ring);
        // Called after the item has left the bag, so the slot has to be freed without finding the
        // item there.
        Equips.UnEquipRemovedItem(ring);

        Assert.Equal(("", 0), (Equips.getCurrentEquips()[(int)Equip.ring], ItemSavedData.current.ItemCount()));
    }

    [Fact]
    public void AnEmptySlotForgetsItsWeaponAndArmour()
    {
        var dagger = Wear(Item(Grade.nomal, Category.dagger, Dagger.kukri));
        Assert.Equal((HeroControl.attackType.dagger, 10), (HeroControl.current._attackType, Hero.criticalRate));

        Equips.UnEquip(dagger);
        Equips.UnEquip(Hero.equipment[(int)Equip.armor]);

        Assert.Equal(HeroControl.attackType.sword, HeroControl.current._attackType);
        // The critical rate of 10 belonged to the dagger; an empty hand counts as a sword, with 7.
        Assert.Equal((7, ""), (Hero.criticalRate, Hero.currentWeaponKey));
        Assert.False(Hero.armorCategory is Category.heavyArmor or Category.lightArmor);
        Assert.Equal(0, MarkOf(dagger));
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 3, 1)]
    [InlineData(4, 3, 111)]
    [InlineData(4, 2, 11)]
    [InlineData(4, 0, 0)]
    public void SetAndMythBonusesFollowThePiecesWornAsFarAsTheTablesGo(int pieces, int rows, double total)
    {
        // Takes the first `rows` values as the table. Distinct powers of ten make the total show
        // which rows counted: 11 means the first two, 111 all three.
        var values = new double[] { 1, 10, 100 }[..rows];
        var slots = new SavedItemObject[StatBlock.equipCount];
        Array.Fill(slots, Give(Ring with { grade = Grade.myth, setKey = "pact" }), 0, pieces);

        // A set row is due by its position, the first at two pieces, while a myth row names its
        // count, here also from two. Four pieces therefore earn 1 + 10 + 100, or less if the table
        // is shorter, and a set without a table adds nothing.
        var loadout = new Loadout(
            slots,
            _ => rows == 0 ? null : [.. values.Select(value => new SetOption(Option.dex, value))],
            values.Select((value, row) => new MythSetOption(row + 2, Option.stamina, value)));

        Assert.Equal((total, total), (Total(loadout, Option.dex), Total(loadout, Option.stamina)));
    }

    [Fact]
    public void OnlyTheFirstPairOfSetGemsCounts()
    {
        var slots = new SavedItemObject[StatBlock.equipCount];
        slots[0].sockets = ["gem_set_3_a", "gem_set_4_b"];
        slots[1].sockets = ["gem_set_2_b", "gem_set_2_a"];
        slots[2].sockets = ["gem_set_1_a", "gem_set_1_b"];
        slots[2].socketItemOptions = Options((Option.hp, 9));

        // The first slot mixes sets 3 and 4 and makes no pair. The second holds both halves of set
        // 2, in either order, and gives the 50; the pair in the third comes too late, but its
        // ordinary socket option still counts.
        Assert.Equal([(Option.increaseDEF, 50), (Option.hp, 9)], new Loadout(slots, _ => null, []).Options);
    }

    [Fact]
    public void TheComparisonForetellsTheStatsAndLeavesTheRealOnesAlone()
    {
        HeroSkinData.current.AddSkinPiece(HeroSkin.heroRed, 1);
        HeroSaveData.current.currentSkin = HeroSkin.heroRed;
        var skinsOwnSword = Give(Item(Grade.legend, Category.sword, Legend.redCrescent, (Option.atp, 900), (Option.avoid, 9)));
        var whatIf = HeroStatusCompare.current;

        whatIf.StatCompare(skinsOwnSword);
        // The real hero is worked out again after the comparison, so a candidate that had leaked
        // into shared data would show here.
        Hero.EquipmentSetting();
        Assert.True(whatIf.increaseATP > 0);
        Assert.Equal((0, 0), (Hero.increaseATP, Hero.avoid));

        Equips.SetEquip(skinsOwnSword);
        var sheet = OptionExplainText.current.getHeroStatValueSwapStrings(Hero, whatIf);
        // The sheet marks a stat that differs with a colour tag. Once the candidate is really
        // worn, foretold and real values agree and no tag may be left.
        Assert.DoesNotContain(sheet, text => text.Contains("<color"));
    }

    [Fact]
    public void ACandidatePetCountsUntilASkinIsLookedAt()
    {
        var whatIf = HeroStatusCompare.current;
        PetData.current.makeComparePetSkillValue(
            PetData.current.petObjectDatas.First(pet => pet.petSkillValue.Any(each => each.skill == PetSkill.criticalDam)));

        whatIf.isPetComparing = true;
        whatIf.StatCompare();
        Assert.True(Hero.criticalDam == 50 && whatIf.criticalDam > 50);

        // isPetComparing is still set, so this shows that looking at a skin takes precedence and
        // brings critical damage back to the worn pet's 50.
        whatIf.isSkinComparing = true;
        whatIf.StatCompare();
        Assert.Equal(50, whatIf.criticalDam);
    }

    [Fact]
    public void LookingAtAFourthSetPieceCountsForTheSetMissionOnce()
    {
        foreach (var category in new[] { Category.helm, Category.glove, Category.boots })
            Wear(SetPiece(category));
        Assert.Equal(0, Progress(Mission.setitem));

        // The fourth piece is in the bag and not worn, yet comparing it already completes the set
        // for the mission. Wearing it afterwards must not count a second time.
        HeroStatusCompare.current.StatCompare(Give(SetPiece(Category.lightArmor)));
        Assert.Equal(1, Progress(Mission.setitem));
        Wear(SetPiece(Category.lightArmor));
        Assert.Equal(1, Progress(Mission.setitem));

        static ItemContainer SetPiece(Category category) =>
            Item(Grade.set, category, Set.abyssalSight) with { setKey = SetItemData.current.itemDatas[0].setKey };
    }

    [Theory]
    [InlineData(Grade.legend, 12)]
    [InlineData(Grade.epic, 0)]
    public void EightLegendsReportTheirLowestLevel(Grade weapon, double reported)
    {
        Wear(Item(weapon, Category.sword, Legend.holyFire) with { enhacedLv = 12 });
        // Walks the enum from heavyArmor to amulet, so it depends on the order of Category. The
        // weapon has the lowest level, 12 against 20, and is the value reported; an epic weapon
        // breaks the full set of legends and gives 0.
        for (var category = Category.heavyArmor; category <= Category.amulet; category++)
            Wear(Item(Grade.legend, category, Legend.holyFire) with { enhacedLv = 20 });

        Assert.Equal(reported, Progress(Mission.allLegend));
    }

    private static double Progress(Mission mission) => MissionData.current.missionContainers[(int)mission].currentCount;

    /// <summary>
    /// Fetches the item by its id, because the object a test still holds may be out of date after a
    /// reboot.
    /// </summary>
    private static int MarkOf(SavedItemObject item) => ItemSavedData.current.getItem(item.itemId).equiped;

    private static double Total(Loadout loadout, Option option) =>
        loadout.Options.Where(each => each.Option == option).Sum(each => each.Value);
}
