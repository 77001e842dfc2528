using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Keeps the fonts and every label of the scene in the chosen language.</summary>
public sealed class LanguageWatcher : Node
{
    protected override void Awake()
    {
        ChooseFonts();
        Localize.LocalChangeEvent += ResetLabels;
    }

    protected override void OnDestroy() => Localize.LocalChangeEvent -= ResetLabels;

    private static void ChooseFonts() => Fonts.Language = Localize.currentLocal switch
    {
        Local.Korean => "ko",
        Local.Japanese => "ja",
        Local.ChineseTraditional => "zh-TW",
        Local.ChineseSimplified => "zh-CN",
        _ => "en",
    };

    private static void ResetLabels()
    {
        ChooseFonts();
        foreach (var label in App.Current.Root.Descendants().OfType<KvLabel>())
            label.ResetText();
    }
}
