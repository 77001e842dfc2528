using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The five gem sets: both halves of one in an item's two sockets give a bonus.</summary>
public static class SetGemData
{
    /// <returns>The option's name, with its value as both bounds.</returns>
    public static optionData SetOption(Items.Gem gem)
    {
        var (option, value) = SetNumber(gem) switch
        {
            1 => (Items.Option.increaseATP, 50),
            2 => (Items.Option.increaseDEF, 50),
            3 => (Items.Option.allElement, 120),
            4 => (Items.Option.criticalDam, 260),
            5 => (Items.Option.increaseEssence, 29),
            _ => (Items.Option.increaseATP, 1),
        };
        return new optionData(option.ToString(), value, value);
    }

    public static bool CheckIsSet(IReadOnlyList<string>? gems) =>
        gems is [var first, var second, ..]
        && IsPair(EnumParser.TryParse<Items.Gem>(first, out _), EnumParser.TryParse<Items.Gem>(second, out _));

    public static bool IsPair(Items.Gem first, Items.Gem second) =>
        first != second && Items.IsSetGem(first) && SetNumber(first) == SetNumber(second);

    private static int SetNumber(Items.Gem gem) => Items.IsSetGem(gem) ? ((gem - Items.Gem.gem_set_1_a) / 2) + 1 : 0;
}
