using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Lint;

/// <summary>Every tip has its title, and as many lines as its window shows.</summary>
public sealed class TipCheck : IContentCheck
{
    public IEnumerable<ContentFault> Check(ContentSources content) =>
        content.MissingTexts(StringFileName.tipTech, Enum.GetValues<Tip>().SelectMany(Keys));

    private static IEnumerable<string> Keys(Tip tip) =>
        Enumerable.Range(1, TipControl.contextLenth[(int)tip]).Select(line => $"{tip}_{line}").Prepend($"{tip}");
}
