/*
 * Lays out the report dialog: the reported line, a check box for each reason, a comment field and
 * the two buttons.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChatYellowCardControl
{
    private readonly KvLabel reportContext = KvLabel.Paragraph(align: Align.Left);
    /// <summary>
    /// _SendReport casts the ticked box's index to a reason, so the boxes must keep the enum's
    /// order; with none ticked, -1 is raised to 0, sexual.
    /// </summary>
    private readonly ToggleGroup toggles = new();
    private readonly TextField etcField = new() { Placeholder = new KvLabel(TextUnit.Of("reportComment")) };

    private Dialog BuildView() => new(defaults.yellowcardReportTitle, HideUI)
    {
        new Well { reportContext },
        KvLabel.Quiet(TextUnit.Of("reportReason")),
        new Grid(2, 8) { Enum.GetNames<reason>().Select(name => new CheckBox(TextUnit.Of(name)) { Group = toggles }) },
        etcField,
        KvButton.Bar(KvButton.Plain(defaults.cancel, HideUI), KvButton.Main(defaults.yellowcardReport, SendReport)),
    };
}
