using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.SavedItemKey;

namespace Tessarine.Game.Loot;

/// <summary>Turns an item's option lines into the JSON of its record, and back.</summary>
/// <param name="strict">An unknown name throws; otherwise it reads as the first member.</param>
internal sealed class ItemRecordFormat(bool strict)
{
    /// <summary>For the player's own save, where a wrong guess would spoil an item.</summary>
    public static ItemRecordFormat Saved { get; } = new(strict: true);

    /// <summary>For what another player sent.</summary>
    public static ItemRecordFormat Linked { get; } = new(strict: false);

    /// <remarks>The stat lines of epic items grow from a base of their own, which must outlive the run.</remarks>
    public static Json OwnOption(ItemOptionContainer line)
    {
        var element = Graded(line);
        if (Items.chekcEnhanceableOption(line._option) || (Items.IsLevelledStat(line._option) && line.baseVal != 0))
            element[baseVal] = SaveData.DoubleText(line.baseVal);

        return element;
    }

    public static Json SocketOption(ItemOptionContainer line)
    {
        var element = Graded(line);
        element[socketNum] = KvStringBuilder.Apend(line.socketNum);
        return element;
    }

    public static Json MythOption(ItemOptionContainer line) => Json.NewObject(
        (option, line._option.ToString()),
        (optionVal, SaveData.DoubleText(line.optionVal)),
        (baseVal, SaveData.DoubleText(line.baseVal)));

    public T Member<T>(Json name)
        where T : struct, Enum =>
        EnumParser.Find<T>(name.Text)
        ?? (strict ? throw new ArgumentException($"\"{name.Text}\" is no {typeof(T).Name}.") : default);

    public ItemOptionContainer ReadOwn(Json element) =>
        ReadMyth(element) with
        {
            optionGrade = Member<Items.OptionGrade>(element[optionGrade]),
            isAbsolute = element[isAbsolute].AsBool,
        };

    public ItemOptionContainer ReadSocket(Json element) =>
        ReadOwn(element) with { baseVal = 0, socketNum = element[socketNum].AsInt };

    public ItemOptionContainer ReadMyth(Json element)
    {
        var kind = Member<Items.Option>(element[option]);
        var hasBase = Items.chekcEnhanceableOption(kind) || (strict && Items.IsLevelledStat(kind));
        return new(kind, Items.OptionGrade.middle, false, element[optionVal].AsDouble, hasBase ? element[baseVal].AsDouble : 0);
    }

    public ItemNameOption[]? ReadAffixes(Json record)
    {
        ItemNameOption Affix(int number) =>
            new(Member<Items.Option>(record[nameOp + number]), Member<Items.OptionGrade>(record[nameOpGrade + number]));

        return record[nameOp + 1].Text.Length > 0 ? [Affix(1), Affix(2)] : null;
    }

    private static Json Graded(ItemOptionContainer line) => Json.NewObject(
        (option, line._option.ToString()),
        (optionGrade, line.optionGrade.ToString()),
        (isAbsolute, line.isAbsolute.ToString()),
        (optionVal, SaveData.DoubleText(line.optionVal)));
}
