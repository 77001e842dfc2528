using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>Words the options of items and the stats of the hero.</summary>
public sealed partial class OptionExplainText : Node
{
    private readonly List<OptionStr> optionInfoReturnValue = [];

    public OptionExplainText() => App.Publish(this);

    public static OptionExplainText current => App.Find<OptionExplainText>();

    /// <summary>An option with its value, as an item lists it. An immunity shows its name alone.</summary>
    public static string Line(Option option, double value) => OptionGroups.Immunities.Contains(option) switch
    {
        false => TextUnit.GetText(StringFileName.itemOptionValue, option, value),
        true when value == 0 => TextUnit.GetText(StringFileName.itemOptionValue, option, SwitchWord(false)),
        true => TextUnit.GetText(StringFileName.itemOption, option),
    };

    /// <summary>The lines of an item's options, less its main values. The next call refills the same list.</summary>
    /// <param name="atp">The attack, or the attack of <paramref name="element"/>; empty when the item has neither.</param>
    public List<OptionStr> getOptionItemOptionString(
        SavedItemObject item, out string atp, out string defence, out Option element, out List<socketString> socketOption)
    {
        var sockets = item.socketItemOptions.OrderBy(option => option.socketNum).ThenBy(option => option._option);
        return getOptionItemOptionStringChat(item.itemOptions, sockets, out atp, out defence, out element, out socketOption);
    }

    /// <summary>The same for an item shared in chat, whose socket lines keep the order of its link.</summary>
    public List<OptionStr> getOptionItemOptionStringChat(
        IEnumerable<ItemOptionContainer>? itemOptions,
        IEnumerable<ItemOptionContainer>? socketItemOptions,
        out string atp,
        out string defence,
        out Option element,
        out List<socketString> socketOption)
    {
        optionInfoReturnValue.Clear();
        (atp, defence, element) = ("", "", Option.fireElement);
        foreach (var option in (itemOptions ?? []).OrderBy(option => option._option))
        {
            if (option._option == Option.atp)
                atp = Dot(option.optionVal);
            else if (option._option == Option.defence)
                defence = Dot(option.optionVal);
            else if (OptionGroups.Elements.Contains(option._option))
                (atp, element) = (Dot(option.optionVal), option._option);
            else
                optionInfoReturnValue.Add(new OptionStr(Line(option._option, option.optionVal), option.isAbsolute));
        }
        socketOption = [];
        foreach (var gem in socketItemOptions ?? [])
            socketOption.Add(new socketString(Line(gem._option, gem.optionVal), gem.socketNum));
        return optionInfoReturnValue;
    }

    public double getArmorHp(SavedItemObject item, out double baseVal) => FirstOf(item, [Option.hp], out _, out baseVal);

    /// <summary>The value of the option that enhancement raises on an item of this type; 0 when it has none.</summary>
    public double getOptionValuesForEnhance(SavedItemObject item, Items.Type type, out Option element, out double baseVal)
    {
        Option[] main = type switch
        {
            Items.Type.armor => [Option.defence],
            Items.Type.weapon => [Option.atp],
            Items.Type.accessory => OptionGroups.Elements,
            _ => [],
        };
        return FirstOf(item, main, out element, out baseVal);
    }

    private static double FirstOf(SavedItemObject item, Option[] wanted, out Option found, out double baseVal)
    {
        foreach (var option in item.itemOptions)
        {
            if (!wanted.Contains(option._option))
                continue;
            (found, baseVal) = (option._option, option.baseVal);
            return option.optionVal;
        }
        (found, baseVal) = (Option.fireElement, 0);
        return 0;
    }

    public readonly record struct OptionStr(string optionStr, bool isAbsolute);

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public readonly record struct socketString(string option, int socketNum);
}
