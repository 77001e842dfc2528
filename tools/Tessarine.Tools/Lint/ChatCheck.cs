/*
 * Checks the rank titles and the list of forbidden words. A title may not contain a colon followed
 * by a space, and a missing word list gives a single fault.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Tools.Lint;

/// <summary>Every rank has a title, and no forbidden word is so short that it would hit ordinary names.</summary>
public sealed class ChatCheck : IContentCheck
{
    private const string WordList = "texts/lines/chatFilter.txt";
    /// <summary>
    /// Words of one to three characters are faults only if they are wholly ASCII; empty lines and
    /// short words in other scripts pass.
    /// </summary>
    private const int ShortestLatinWord = 4;

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. content.MissingTexts(StringFileName.postPosition, Enum.GetNames<PostPosition>()),
        .. content.Texts(StringFileName.postPosition)
            .Where(title => title.Translations.Any(text => text.Text.Contains(": ")))
            .Select(title => new ContentFault(title.File, title.Key, "holds the colon that ends a name")),
        .. content.Unreadable(WordList, _ => { }),
        .. (content.Read(WordList)?.Split('\n') ?? [])
            .Where(word => word != word.Trim() || (word.Length is > 0 and < ShortestLatinWord && word.All(char.IsAscii)))
            .Select(word => new ContentFault(WordList, word, "is too short, or has a space at an end")),
    ];
}
