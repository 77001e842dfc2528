/*
 * Checks the texts that the stat sheet, the sheet comparison and an item's option list produce.
 * Each test builds stat blocks or an item in memory and hands them to the current
 * OptionExplainText, which exists once the constructor's GameDriver has booted. Sheets are plain
 * arrays read by position, so inserting a line into the sheet shifts the indexes used here. The
 * ranking boss test also sets global enemy and ranking state before it asks for the sheet.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

public sealed class OptionTextTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    private static OptionExplainText Texts => OptionExplainText.current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSheetMarksValuesAtTheirCap()
    {
        // The two reductions share the value 50 but not the cap: enemy attack stops at 50 and is
        // coloured, enemy defence stops at 70 and stays plain.
        var sheet = Sheet(
            new() { avoid = 80, fireResistance = 100, waterResistance = 99.5, enemyReduceAtp = 50, enemyReduceDef = 50 });

        Assert.Equal(32, sheet.Length);
        Assert.Equal("<color=red>80 % </color>", sheet[3]);
        Assert.Equal("- 0 %", sheet[12]);
        Assert.Equal(["<color=#2DFF00>100</color> %", "99.5 %"], sheet[16..18]);
        Assert.Equal(["<color=#2DFF00>50</color> %", "- 50 %"], sheet[28..30]);
    }

    [Theory]
    [InlineData(RankingBoss.smash, 60, "60 %<color=yellow>(+20.0)</color>", "4 %")]
    [InlineData(RankingBoss.smash, 20, "20 %<color=yellow>(+10.0)</color>", "4 %")]
    [InlineData(RankingBoss.accuracy, 80, "80 %<color=yellow>(-64.0)</color>", "4 %<color=yellow>(+2.0)</color>")]
    [InlineData(RankingBoss.mage, 20, "20 %", "4 %")]
    public void TheSheetNotesWhatARankingBossChanges(RankingBoss boss, double avoid, string dodge, string drain)
    {
        (EnemyStatus.current.enemyType, RankingData.current.BossKey) = (EnemyType.rankingBoss, boss.ToString());

        // Smash adds half the dodge, 20 giving +10, but 60 gains 20 instead of 30 because dodge
        // stops at 80.
        var sheet = Sheet(new() { avoid = avoid, hpDrain = 4 });

        Assert.Equal((dodge, drain), (sheet[3], sheet[7]));
    }

    [Fact]
    public void AComparisonColoursOnlyWhatChanges()
    {
        // In doubles 0.1 + 0.2 is slightly more than 0.3, so the drain line proves that a rounding
        // remainder earns no arrow.
        var sheet = Texts.getHeroStatValueSwapStrings(
            new() { dps = 900, hpDrain = 0.1 + 0.2, reduceEnemyFire = 9, blindResistance = true },
            new() { dps = 800, hpDrain = 0.3, avoid = 12.5, reduceEnemyFire = 4 });

        Assert.Equal("<color=red>800 ▼</color>", sheet[0]);
        Assert.Equal("<color=#00FF27FF>12.5 % ▲</color>", sheet[3]);
        Assert.Equal("0.3 %", sheet[7]);
        Assert.Equal("<color=red>- 4 % ▼</color>", sheet[12]);
        Assert.Equal(["<color=red>None </color>", "None"], sheet[20..22]);
    }

    [Fact]
    public void AnItemListsItsOptionsInOrderApartFromItsMainValues()
    {
        // The stored order differs from the listed one, and an immunity with value 0 is still
        // listed, as "None".
        var item = new SavedItemObject
        {
            itemOptions = Outfitter.Options(
                (Option.frozenResistance, 1),
                (Option.waterElement, 1234.9),
                (Option.blindResistance, 0),
                (Option.atp, 7),
                (Option.hp, 30)),
            socketItemOptions = [new(Option.atp, optionVal: 5, socketNum: 2), new(Option.dex, optionVal: 6, socketNum: 1)],
        };

        var lines = Texts.getOptionItemOptionString(item, out var atp, out var defence, out var element, out var sockets);

        Assert.Equal(["Health + 30", "Blindness immunity None", "Freeze immunity"], lines.Select(line => line.optionStr));
        // The attack text carries the water element's 1234.9 cut to 1,234, not the plain attack of
        // 7.
        Assert.Equal(("1,234", "", Option.waterElement), (atp, defence, element));
        Assert.Equal([new("Dexterity + 6", 1), new("Attack + 5", 2)], sockets);
        Assert.Equal(1234.9, Texts.getOptionValuesForEnhance(item, Items.Type.accessory, out _, out _));
        Assert.Equal(0, Texts.getOptionValuesForEnhance(item, Items.Type.armor, out _, out _));
    }

    private static string[] Sheet(StatBlock stats) => Texts.getHeroStatValueStrings(stats, NumberFormat.Type.Short);
}
