/*
 * Builds the pop-up's widgets once, from the constructor, and refills them for each request that
 * show takes off the queue. The button fields are null until BuildView assigns them inside its
 * layout expression.
 */
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

public sealed partial class PopUp
{
    /// <summary>
    /// Stays on while queued pop-ups follow each other, so touches are blocked in the gaps too;
    /// AnimEnd turns it off after the last.
    /// </summary>
    private readonly Layer RestrictArea = new() { BlocksInput = true, Active = false };
    private readonly Dialog dialog = new(width: 640);
    private readonly KvLabel ContextLabel = KvLabel.Paragraph();
    private KvButton OKBtn = null!;
    private KvButton YesBtn = null!;
    private KvButton NoBtn = null!;

    private void BuildView()
    {
        ContextLabel.FontSize = 26;
        Add(RestrictArea);
        SetView(dialog.Holding(
            new ScrollView { ContextLabel.Padded((8, 24)) },
            KvButton.Bar(
                NoBtn = KvButton.Plain("", NOBtnClicked),
                YesBtn = KvButton.Main("", YESBtnClicked),
                OKBtn = KvButton.Main("", OKBtnClicked))));
    }

    private void Fill(PopUpItem item)
    {
        dialog.Header.SetActive(!string.IsNullOrEmpty(item.title));
        dialog.TitleLabel.text = item.title ?? "";
        ContextLabel.text = item.context;
        // Null, not emptiness, decides: an empty OK text still shows the OK button alone.
        OKBtn.Active = item.okBtnText is not null;
        YesBtn.Active = NoBtn.Active = !OKBtn.Active;
        (OKBtn.label.text, YesBtn.label.text, NoBtn.label.text) = (item.okBtnText ?? "", item.yesBtnText, item.noBtnText);
    }
}
