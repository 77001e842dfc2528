namespace Tessarine.Game.Loot;

/// <summary>One option line of an item.</summary>
/// <param name="_option">What the line gives.</param>
/// <param name="optionGrade">How well it rolled.</param>
/// <param name="isAbsolute">Every item of this kind has the line.</param>
/// <param name="optionVal">The value at the item's level.</param>
/// <param name="baseVal">The value at level 0; 0 where the line keeps none.</param>
/// <param name="socketNum">The socket whose gem gives the line, from 1; 0 for the item's own.</param>
public record struct ItemOptionContainer(
    Items.Option _option,
    Items.OptionGrade optionGrade = Items.OptionGrade.row,
    bool isAbsolute = false,
    double optionVal = 0,
    double baseVal = 0,
    int socketNum = 0);

/// <summary>One of the two affixes in the name of a magic or rare item.</summary>
public record struct ItemNameOption(Items.Option _option, Items.OptionGrade optionGrade);
