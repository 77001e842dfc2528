/*
 * Draws the speed button and three notes beside it, and holds no boost logic of its own. SpeedUpAd
 * picks one of three states, idle, countdown or always on, and each goes through ShowButton, which
 * resets what the others changed. The double-speed mark and the ten-day timers are set separately
 * and survive a change of state. A click opens the speed panel.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The field's speed button, with the state of the boosts beside it.</summary>
public sealed class SpeedUpButton : Node
{
    /// <summary>Canvas units from the button's left edge to the right end of the notes beside it.</summary>
    public const float Reach = BesideButton + NotesGap + NotesWidth;

    /// <summary>
    /// Reach sums this and the next two, 92 + 12 + 180 = 284, and the chairman's speech bubble is
    /// placed by it, so widening the notes moves the bubble too.
    /// </summary>
    private const float BesideButton = 92;
    private const float NotesGap = 12;
    private const float NotesWidth = 180;

    private readonly RoundButton button = KvButton.Round("ui/speed", "", () => SpeedUpUIControl.current.Show());
    private readonly Node animObject = new Sunburst(132, Theme.Progress).At(Align.Top, new Insets(Top: -28)).Hidden();
    private readonly Node doubleSpeed = new Image("shop/doubleSpeed", 40) { Floating = true }.At(Align.TopRight, -6).Hidden();
    private readonly KvLabel pSpeedUpLabel = Note();
    private readonly KvLabel TempSpeedUpLeftTimeLabel = Note();
    private readonly KvLabel TempDoubleSpeedTimeLabel = Note();

    public SpeedUpButton()
    {
        TempSpeedUpLeftTimeLabel.Color = Theme.Progress;
        TempDoubleSpeedTimeLabel.Color = Theme.Gold;
        // The notes float in a column of fixed width, so their text does not change how far they
        // reach.
        var notes = new Column(0) { pSpeedUpLabel, TempSpeedUpLeftTimeLabel, TempDoubleSpeedTimeLabel };
        (notes.Floating, notes.Width) = (true, NotesWidth);
        this.Holding(animObject, button, doubleSpeed, notes.At(Align.TopLeft, (BesideButton + NotesGap, 8, -200, -40)));
        // The button is built without a caption; this gives it the idle one before any boost state
        // is known.
        ShowIdle();
    }

    public void ShowIdle() => ShowButton("ui/speed", TextUnit.Of("speedBoostButton"), boosted: false);

    public void ShowCountdown(int seconds) => ShowButton("ui/speed", NumberFormat.secToStringShort(seconds), boosted: true);

    public void ShowAlwaysOn(int percent)
    {
        // Must come before the next line: ShowButton hides the percent note and enables the
        // button, and the always-on state needs the opposite of both.
        ShowButton("shop/permernentSpeedUp", TextUnit.Of("speedBoostButton"), boosted: true);
        (pSpeedUpLabel.text, pSpeedUpLabel.Active, button.Interactable) = ($"Speed X {percent}%", true, false);
    }

    /// <summary>
    /// Independent of the button's state, because double speed raises the boost but does not start
    /// one.
    /// </summary>
    public void ShowDoubleSpeed(bool on) => doubleSpeed.Active = on;

    /// <summary>Seconds left of each ten-day boost; 0 hides its label.</summary>
    public void ShowTenDayTimes(long speedUp, long doubled)
    {
        ShowTime(TempSpeedUpLeftTimeLabel, speedUp);
        ShowTime(TempDoubleSpeedTimeLabel, doubled);
    }

    private static KvLabel Note() => KvLabel.Outlined(size: Theme.SmallText).With(label => label.TextAlign = Align.Left).Hidden();

    private static void ShowTime(KvLabel label, long left)
    {
        // Zero or less hides the label and leaves its old text in place.
        label.Active = left > 0;
        if (label.Active)
        {
            // From one full day upward the short form is used; below that the text changes to the
            // timer form.
            label.text =
                left >= TimeMissionData.aDay ? NumberFormat.secToStringShort(left) : NumberFormat.getSecStringTimerType(left);
        }
    }

    /// <summary>
    /// Every state sets all of these, so leaving the always-on state makes the button clickable
    /// again and removes the percent note.
    /// </summary>
    private void ShowButton(string icon, LabelText caption, bool boosted)
    {
        button.image.Sprite = Sprite.Load(icon);
        button.label.Set(caption);
        (animObject.Active, pSpeedUpLabel.Active, button.Interactable) = (boosted, false, true);
    }
}
