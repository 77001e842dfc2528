/*
 * Fills the dialog from the values passed to Show and then follows EssenceChangeEvent, so that the
 * stored amount keeps rising on screen. Receiving hides the panel and, after a short delay, has
 * EssenceCollectorControl pay out.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Shows what the collectors have gathered, and hands it over.</summary>
public sealed partial class EssenceCollectorUIControl : UIPanelBack
{
    private const float ReceiveDelay = 0.3f;

    public EssenceCollectorUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static EssenceCollectorUIControl current => App.Find<EssenceCollectorUIControl>();

    public void Show(int essecePerCount, int collectorCount, int essenceCount)
    {
        ShowUI(removeEvent);
        TitleText.textUnit = TextUnit.Of(defaults.essenceCollectorTitle, essecePerCount);
        collectors.label.text = $"{collectorCount}";
        stored.label.text = NumberFormat.Dotted(essenceCount);
        // The event is static, so a second Show without this removal would leave two handlers on
        // it.
        removeEvent();
        EssenceCollectorControl.EssenceChangeEvent += setEssenceCount;
    }

    public void ReceiveBtnClicked()
    {
        HideUI();
        // The amount is read only when the delay ends, so essence gathered in those 0.3 seconds is
        // paid out too.
        Invoke(nameof(receive), receive, ReceiveDelay);
    }

    private static void receive() => EssenceCollectorControl.current.ReceiveAction();

    private void setEssenceCount(int count) => stored.label.text = $"{count}";

    private void removeEvent() => EssenceCollectorControl.EssenceChangeEvent -= setEssenceCount;
}
