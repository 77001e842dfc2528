/*
 * Shows its text for 2.5 seconds and then deactivates itself, which is what lets UIToastMessage
 * pick it for another line.
 */
namespace Tessarine.Game.Shell;

/// <summary>One toast of <see cref="UIToastMessage"/>.</summary>
public sealed class UIToastMessageObject : ToastBubble
{
    private const float StaySeconds = 2.5f;

    public void ShowMessage(string Text)
    {
        SetActive(true);
        label.text = Text;
        Invoke(nameof(MessageToastEnd), MessageToastEnd, StaySeconds);
    }

    public void MessageToastEnd() => SetActive(false);
}
