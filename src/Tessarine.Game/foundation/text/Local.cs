/*
 * Lists the languages; Localize casts their positions to LocaleKey, so ChineseSimplified, 3, gives
 * ch2.
 */
namespace Tessarine.Game.Foundation;

/// <summary>The languages, stored by name.</summary>
public enum Local
{
    Korean,
    English,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    Spanish,
    German,
    Thai,
    Indonesian,
    Arabic,
    Portuguese,
    Russian,
}
