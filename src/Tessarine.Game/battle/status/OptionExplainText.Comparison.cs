/*
 * Words a what-if value for the stat sheet and the growth rows. Each public method formats the
 * what-if number in its own style and hands it to Compare, which adds colour and arrow from the
 * two raw values.
 */
using System.Globalization;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

// A what-if value beside the present one: green with an arrow up, red with an arrow down, plain when they agree.
public sealed partial class OptionExplainText
{
    private const string _green = "#00FF27FF";
    private const string _red = "red";
    private const string upArrow = "▲";
    private const string downArrow = "▼";

    /// <summary>
    /// The fraction is cut from the text but not from the comparison: 10.2 against 10.7 still gets
    /// a green arrow, though the number reads 10.
    /// </summary>
    public static string compOption(double origin, double compared) =>
        Compare(origin, compared, NumberFormat.ToNumString((long)compared, NumberFormat.Type.Short));

    public static string compDotOption(double origin, double compared) => Compare(origin, compared, Dot(compared));

    public static string compStrOption(double origin, double compared) => Compare(origin, compared, Plain(compared));

    public static string compPercentOption(double origin, double compared) => Compare(origin, compared, Percent(compared));

    public static string compEnemyElementReduceOption(double origin, double compared) =>
        Compare(origin, compared, Reduction(compared));

    /// <summary>
    /// A switch has no greater or smaller, so a change shows by colour alone, without an arrow.
    /// </summary>
    public static string compBoolOption(bool origin, bool compared) =>
        origin == compared ? SwitchWord(origin) : TextUnit.Colored(compared ? _green : _red, $"{SwitchWord(compared)} ");

    private static string Compare(double origin, double compared, string text)
    {
        // The same options summed in another order can differ in the last bit, which is no change.
        if (Plain(origin) == Plain(compared))
            return text;
        return compared > origin ? TextUnit.Colored(_green, $"{text} {upArrow}") : TextUnit.Colored(_red, $"{text} {downArrow}");
    }

    /// <summary>
    /// Fifteen digits round off the noise of a sum: 0.1 + 0.2 and 0.3 both give "0.3", so Compare
    /// finds them equal.
    /// </summary>
    private static string Plain(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    private static string Dot(double value) => NumberFormat.Dotted((long)value);

    private static string Percent(double value) => $"{Plain(value)} %";

    private static string Reduction(double value) => $"- {Percent(value)}";

    private static string SwitchWord(bool on) => TextUnit.Get(on ? defaults.active : defaults.inactive);
}
