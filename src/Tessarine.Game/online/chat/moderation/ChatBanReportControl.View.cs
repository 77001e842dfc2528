/*
 * Lays out the ban report dialog: an explanation, a box that holds both the scrolling report text
 * and the note for an empty list, and the button that sends the report.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChatBanReportControl
{
    /// <summary>
    /// Rich is off, so that tags inside the text are not treated as formatting.
    /// </summary>
    private readonly KvLabel ContextLabel = new() { Wrap = true, Rich = false };
    private readonly KvLabel noReports = KvLabel.EmptyNote(TextUnit.Of("noReports"));

    private Dialog BuildView() => new(defaults.chatBanReport, HideUI, height: 640)
    {
        KvLabel.Paragraph(defaults.chatBanReportExplain, Align.Left),
        new Box(Theme.Well, Theme.Radius) { Height = Length.Fill }
            .Holding(new ScrollView { ContextLabel }.Sized(Length.Fill, Length.Fill).Padded(16), noReports),
        KvButton.Main(defaults.contactUs, SendReportBtnClicked).WithIcon("ui/mail"),
    };
}
