using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Keeps the fonts and every label of the scene in the chosen language.</summary>
public sealed class LanguageWatcher : Node
{
    protected override void Awake()
    {
        Localize.ApplyFont();
        Localize.LocalChangeEvent += ResetLabels;
    }

    protected override void OnDestroy() => Localize.LocalChangeEvent -= ResetLabels;

    private static void ResetLabels()
    {
        foreach (var label in App.Current.Root.Descendants().OfType<KvLabel>())
            label.ResetText();
    }
}
