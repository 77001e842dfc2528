namespace Tessarine.Server;

/// <summary>A text of the server's own, in the languages that the game's menu offers.</summary>
internal sealed record LocalText(string English, string Korean = "", string Japanese = "", string Chinese = "")
{
    /// <summary>The text under the game's locale keys, and under "English" for every other language.</summary>
    public Dictionary<string, string> ByLocale() =>
        new() { ["English"] = English, ["kr"] = Korean, ["jp"] = Japanese, ["ch1"] = Chinese };

    public string In(string locale) => ByLocale().GetValueOrDefault(locale) is { Length: > 0 } text ? text : English;
}
