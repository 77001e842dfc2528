/*
 * Builds the sheet of a single gem at the bottom of the screen, with its options, set bonus,
 * socket note and buttons. BuildView runs once, from the constructor, and assigns the header and
 * the buttons that start as null. Show and SetLockBtn then fill or hide these widgets for each
 * gem.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class GemInfoControl
{
    /// <summary>
    /// Goes into the heading of the set bonus.
    /// </summary>
    private const int GemsInSet = 2;

    private readonly OptionLines ItemInfoLabels = new();
    private readonly KvLabel SetGemInfoLabel = new("", Theme.SmallText) { Color = GradeLook.ColorOf(Items.Grade.set) };
    private readonly KvLabel SocketExplain = KvLabel.Quiet(defaults.gemExplain).With(label => label.Wrap = true).Padded((20, 0));
    private readonly Column SetGemObjects = [];
    private ItemHeader header = null!;
    private KvButton ThrowBtn = null!;

    public KvButton SetBtn { get; private set; } = null!;

    private Layer BuildView()
    {
        LockBtn.Named(nameof(LockBtnClicked)).Clicked += LockBtnClicked;
        // Grouped in one column, so that Show hides the divider, heading and bonus together for a
        // gem of no set.
        SetGemObjects.Holding(
            Box.Divider(),
            new Row(16) { KvLabel.Strong(TextUnit.Of(defaults.setOption, GemsInSet), Theme.SmallText), SetGemInfoLabel }
                .Padded((8, 0)));
        return new Layer
        {
            Window.At(Align.Bottom).Holding(
                header = new ItemHeader(HideUI),
                new Well { Margin = (12, 0), Padding = 12 }.Holding(ItemInfoLabels, SetGemObjects),
                SocketExplain,
                KvButton.Bar(
                    LockBtn,
                    ThrowBtn = KvButton.Danger(defaults.throwItem, ThrowBtnClicked),
                    SetBtn = KvButton.Main(defaults.socketIn, SetBtnClicked)).Padded((12, 0))),
        };
    }
}
