namespace Tessarine.Tools.Monkey;

/// <summary>Texts that trip up formats, markup, parsers and fonts, and a few that a field would accept.</summary>
internal static class OddTexts
{
    public static readonly string[] All =
    [
        "Wren", "monkey42", "테사린", "塔の勇者", " ", "0", "-1", "99999999999", "null", "{0}{1", "%s%n",
        "<b><color=#f00>x", "</color>", "<", "\"'\\", "a,b;c|d:e", "'; DROP TABLE account;--",
        "../../x", "👩‍👩‍👧‍👦🙂", "\ud83d", "e\u0301\u0301\u0301", "\u202eשלום", "a\r\n\t\0b",
        "/help", "[item]{}[/item]", "ABCD-EFGH-JKMN-PQRS-TUVW-2345", new('W', 700),
    ];
}
