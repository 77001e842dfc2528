using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Wordings that the item screens share.</summary>
public static class ItemTexts
{
    public static TextUnit Name(Items.Option option) => TextUnit.GetTextUnit(StringFileName.itemOption, option);

    /// <param name="option">The option.</param>
    /// <param name="value">A number or a <see cref="ValueRange"/>.</param>
    public static TextUnit Value(Items.Option option, object value) =>
        TextUnit.GetTextUnit(StringFileName.itemOptionValue, option, value);

    public static TextUnit Value(ItemOptionContainer line) => Value(line._option, line.optionVal);

    public static string WithLevel(string name, int level) => level > 0 ? $"{name} + {level}" : name;

    public static string MaxLevel => $"{TextUnit.Get(defaults.maxEnhance)} {BasicData.MaxEnhanceLv}";

    /// <summary>What the two halves of a gem set give together.</summary>
    public static TextUnit GemSetBonus(Items.Gem gem)
    {
        var bonus = SetGemData.SetOption(gem);
        return TextUnit.GetTextUnit(StringFileName.itemOptionValue, bonus.key, bonus.min);
    }
}
