/*
 * Shows a title and a scrollable text in one dialog that is reused for each tip; Show opens the
 * panel and then replaces both texts.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The window in which a tip is read.</summary>
public sealed class TipInfoUIControl : UIPanelBack
{
    private readonly KvLabel contextLabel = KvLabel.Paragraph(align: Align.Left).Padded(new Insets(Right: 12));
    private readonly ScrollView scroll = new();
    private readonly Dialog dialog;

    public TipInfoUIControl()
    {
        App.Publish(this);
        SetView(dialog = new Dialog(onClose: HideUI, width: 752) { scroll.Holding(contextLabel) });
    }

    public static TipInfoUIControl current => App.Find<TipInfoUIControl>();

    public void Show(string context, string title = "")
    {
        ShowUIDrillDown();
        (contextLabel.text, dialog.TitleLabel.text) = (context, title);
        // The scroll view is shared between tips, so it goes back to the top for the new text
        // instead of relying on where the last reader stopped.
        scroll.ScrollToTop();
    }
}
