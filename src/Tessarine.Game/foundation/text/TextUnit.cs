using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>A text by table and key, which a label keeps so that it can follow the language; and the lookups behind it.</summary>
public sealed partial class TextUnit
{
    public const string itemGradeColor_normal = "#C2C2C2";
    public const string itemGradeColor_magic = "#408AF1";
    public const string itemGradeColor_rare = "#F3DC6A";
    public const string itemGradeColor_set = "#52F686";
    public const string itemGradeColor_legend = "#EB52F6";
    public const string itemGradeColor_epic = "#FF1645";
    public const string itemGradeColor_myth = "#3B00FF";

    /// <summary>An item link in a chat line: grade colour, item data, item name.</summary>
    public const string itemTag = "<color={0}><Item={1}>[{2}]</color>";

    /// <summary>A coloured text: colour, text.</summary>
    public const string colorTag = "<color={0}>{1}</color>";

    public readonly StringFileName fileName;
    public readonly string key;

    /// <summary>A parameter that is itself a <see cref="TextUnit"/> follows the language too.</summary>
    public readonly object?[] parameters;

    private TextUnit(StringFileName fileName, string key, object?[] parameters)
    {
        this.fileName = fileName;
        this.key = key;
        this.parameters = parameters;
    }

    public static string Yes => Get(defaults.yes);

    public static string No => Get(defaults.no);

    public static string OK => Get(defaults.ok);

    public static string Warning => Get(defaults.warning);

    public static string result => Get(defaults.result);

    /// <summary>The text in the present language.</summary>
    public string Text => GetText(fileName, key, parameters);

    public static implicit operator TextUnit(defaults key) => Of(key);

    /// <summary>A general text in the present language.</summary>
    public static string Get(defaults key, params object?[] prams) => Get(key.ToString(), prams);

    /// <summary>A general text that has no member of its own, in the present language.</summary>
    public static string Get(string key, params object?[] prams) => GetText(StringFileName.defaults, key, prams);

    /// <summary>A general text for a label to keep.</summary>
    public static TextUnit Of(defaults key, params object?[] prams) => Of(key.ToString(), prams);

    /// <summary>A general text that has no member of its own, for a label to keep.</summary>
    public static TextUnit Of(string key, params object?[] prams) => GetTextUnit(StringFileName.defaults, key, prams);

    public static TextUnit GetTextUnit(StringFileName file, object key, params object?[] prams) =>
        new(file, KvStringBuilder.Apend(key), prams);

    /// <returns>The empty text where the key or its translation is missing.</returns>
    public static string GetText(StringFileName file, object key, params object?[] prams)
    {
        var text = TextParser.GetStr(file, KvStringBuilder.Apend(key));
        try
        {
            return prams.Length == 0 ? text : string.Format(NumberFormat.Culture, text, prams);
        }
        catch (FormatException)
        {
            Log.Error($"The text {file}/{key} does not fit its {prams.Length} parameters.");
            return text;
        }
    }

    public static string Colored(string color, object text) => string.Format(NumberFormat.Culture, colorTag, color, text);

    public override string ToString() => Text;
}
