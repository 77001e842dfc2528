/*
 * Defines the rows of the hero's stat sheet and turns a block of stats into their texts. Each
 * entry joins an option, which gives the title, with a form and a reader for the value. Titles,
 * present values and what-if values are all mapped from the one Sheet array, so index i means the
 * same row in each result, and in the cells that StatSheet builds from SheetOptions.
 */
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

// The stat sheet: one list of entries gives the titles, the values and the comparison.
public sealed partial class OptionExplainText
{
    private const string CappedColor = "#2DFF00";

    /// <summary>
    /// Order here is the order on screen, and the attack must stay first, since the status screen
    /// offers the first row as its attackStat. Entries with a reader of their own show a computed
    /// stat, such as dps, instead of the option's total.
    /// </summary>
    private static readonly SheetEntry[] Sheet =
    [
        new(Option.atp, Form.Large, stats => stats.dps),
        new(Option.defence, Form.Large, stats => stats.defence),
        new(Option.hp, Form.Large, stats => stats.hp),
        .. Totals(Form.Percent, Option.avoid, Option.atpSpeed, Option.criticalRate, Option.criticalDam, Option.hpDrain),
        new(Option.fireElement, Form.Large, stats => stats.fireElementDps),
        new(Option.waterElement, Form.Large, stats => stats.waterElementDps),
        new(Option.earthElement, Form.Large, stats => stats.earthElementDps),
        new(Option.windElement, Form.Large, stats => stats.windElementDps),
        .. Totals(Form.Reduction, OptionGroups.EnemyResistances),
        .. Totals(Form.Percent, OptionGroups.Resistances),
        .. Totals(Form.Switch, OptionGroups.Immunities),
        .. Totals(Form.Percent, OptionGroups.StatusAttacks),
        .. Totals(Form.Reduction, Option.enemyReduceAtp, Option.enemyReduceDef),
        new(Option.increaseEssenceStatDis, Form.Percent, stats => stats.increaseEssence),
        new(Option.avoidHealStatDis, Form.Percent, stats => stats.avoidHeal),
    ];

    private string[]? _titles;

    private enum Form
    {
        Large,
        Percent,
        Reduction,
        Switch,
    }

    /// <summary>The options that name the sheet's rows, in order.</summary>
    public static IEnumerable<Option> SheetOptions => Sheet.Select(entry => entry.Option);

    /// <summary>
    /// Built at the first request and then kept. Callers get the same array each time and must not
    /// write to it.
    /// </summary>
    public string[] Titles => prepareOptionTitle();

    public string[] prepareOptionTitle() =>
        _titles ??= Array.ConvertAll(Sheet, entry => TextUnit.GetText(StringFileName.itemOption, entry.Option));

    /// <summary>
    /// The first text that is not null wins: the note on a special foe, then the cap colour, then
    /// the entry's plain form. The number type matters only to large values.
    /// </summary>
    public string[] getHeroStatValueStrings(StatBlock heroStatus, NumberFormat.Type numType) => Array.ConvertAll(Sheet, entry =>
    {
        var value = entry.Read(heroStatus);
        return ArenaFoeNote(entry.Option, value) ?? AtCap(entry.Option, value) ?? entry.Form switch
        {
            Form.Large => NumberFormat.ToNumString((long)value, numType),
            Form.Reduction => Reduction(value),
            Form.Switch => SwitchWord(value > 0),
            _ => Percent(value),
        };
    });

    /// <summary>
    /// Cap colours and foe notes are left out here, as colour already tells a gain from a loss.
    /// </summary>
    public string[] getHeroStatValueSwapStrings(StatBlock heroStatus, StatBlock newHeroStatus) => Array.ConvertAll(Sheet, entry =>
    {
        var (origin, compared) = (entry.Read(heroStatus), entry.Read(newHeroStatus));
        return entry.Form switch
        {
            Form.Large => compOption(origin, compared),
            Form.Reduction => compEnemyElementReduceOption(origin, compared),
            Form.Switch => compBoolOption(origin > 0, compared > 0),
            _ => compPercentOption(origin, compared),
        };
    });

    private static IEnumerable<SheetEntry> Totals(Form form, params Option[] options) =>
        options.Select(option => new SheetEntry(option, form, stats => stats[option]));

    /// <summary>
    /// At the cap itself the colour already applies. Avoidance turns red as a whole, while for
    /// other options only the number is coloured and the percent sign stays plain.
    /// </summary>
    private static string? AtCap(Option option, double value)
    {
        if (value < OptionTotals.CapOf(option))
            return null;
        return option == Option.avoid
            ? TextUnit.Colored(_red, $"{Percent(value)} ")
            : $"{TextUnit.Colored(CappedColor, Plain(value))} %";
    }

    /// <summary>The foe of a special battle may change how well the hero dodges and drains.</summary>
    private static string? ArenaFoeNote(Option option, double value)
    {
        var enemy = EnemyStatus.current;
        var share = option switch
        {
            Option.avoid => enemy.AvoidShare,
            Option.hpDrain => enemy.DrainShare,
            _ => 1,
        };
        if (EnemyControl.current.FoeOf(enemy.enemyType) is null || share == 1)
            return null;
        // The changed value is held to the cap before the difference is taken. With a value of 40,
        // a share of 1.5 and a cap of 50, 60 becomes 50 and the note is +10; a share of 0.5 gives
        // -20.
        var change = Math.Abs(Math.Min((float)share * (float)value, (float)OptionTotals.CapOf(option)) - (float)value);
        var note = $"({(share > 1 ? '+' : '-')}{change.ToString("N1", NumberFormat.Culture)})";
        return Percent(value) + TextUnit.Colored("yellow", note);
    }

    private sealed record SheetEntry(Option Option, Form Form, Func<StatBlock, double> Read);
}
