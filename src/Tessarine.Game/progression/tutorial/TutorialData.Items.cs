using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Progression;

// What every enemy drops while the tutorial runs.
public sealed partial class TutorialData
{
    private const double SwordAttackBonus = 2;

    public List<ItemContainer> MakeTutorialItem() => [getSword(), RollGem()];

    /// <summary>A little better than the sword that the hero starts with, and with a socket for the gem.</summary>
    public ItemContainer getSword() => ItemContainer.Of(Grade.nomal, Category.sword, nameof(Sword.bastardSword)) with
    {
        itemOptions = [new ItemOptionContainer(Option.atp, optionVal: FormulaData.defaultItemAtp + SwordAttackBonus)],
        socketCount = 1,
    };

    private static ItemContainer RollGem()
    {
        var gem = ItemContainer.Of(Grade.rare, Category.gem, nameof(Gem.gem_amethyst));
        var option = EnumParser.ParseEnum<Option>(ChanceCalculate.Chance(ChanceData.getChanceItems(ChanceFile.gem, gem.itemKey)));
        var value =
            ItemGetControl.current.getOptionValue(
                option, gem.category, gem.grade, 0, out var grade, out var baseVal, gem.itemKey);
        gem.itemOptions.Add(new(option, grade, isAbsolute: true, value, chekcEnhanceableOption(option) ? baseVal : 0));
        return gem;
    }
}
