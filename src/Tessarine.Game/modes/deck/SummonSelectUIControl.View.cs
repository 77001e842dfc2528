/*
 * Lays out the selection dialog: a scrolling grid that shares its place with the note for an empty
 * list, and the details of the clicked candidate.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonSelectUIControl
{
    private readonly Dialog view;
    private readonly Grid grid = new(4);
    private readonly KvLabel noCandidates = KvLabel.EmptyNote(TextUnit.Of("deckNoCandidates"));
    private readonly SummonSelectSkinPetExplain explain = new();

    private Dialog BuildView() => new(defaults.selectSkin, HideUI, 736, 1080)
    {
        new Layer { new ScrollView { grid }.Sized(Length.Fill, Length.Fill), noCandidates },
        explain,
    };
}
