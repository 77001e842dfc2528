/*
 * Shows a label with moving dots from Show until End, driven by an endless routine that only
 * StopAllRoutines ends.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A sign that the game is saving.</summary>
public sealed class SaveIcon : Layer
{
    /// <summary>
    /// The first and last entries are equal, so one dot stays for two steps as the index wraps from
    /// 3 to 0.
    /// </summary>
    private static readonly string[] Texts = ["Saving.", "Saving..", "Saving...", "Saving."];

    private readonly KvLabel SavingText = KvLabel.Outlined().At(Align.TopRight, (16, 84)).Hidden();

    public SaveIcon()
    {
        App.Publish(this);
        Add(SavingText);
    }

    public static SaveIcon current => App.Find<SaveIcon>();

    public void Show()
    {
        // Without this, a repeated Show would leave two loops writing to the same label.
        StopAllRoutines();
        SavingText.SetActive(true);
        StartRoutine(CountDots());
    }

    public void End()
    {
        StopAllRoutines();
        SavingText.SetActive(false);
    }

    private IEnumerator<Wait> CountDots()
    {
        for (var dotCount = 0; ; dotCount = (dotCount + 1) % Texts.Length)
        {
            SavingText.text = Texts[dotCount];
            yield return Wait.Seconds(0.1f);
        }
    }
}
