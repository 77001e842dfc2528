/*
 * Plays one random gesture at a time through the simulated mouse and keyboard. DoOne deals with a
 * quit question or a focused input first and otherwise draws from the weighted table in Any. Most
 * gestures take their point from Aim, note what they are about to do, act on the game and then let
 * frames run. Notes on pointer hits also feed Aim's click counts, which steer later choices.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Monkey;

/// <summary>What a restless player does with the mouse and the keyboard.</summary>
internal sealed class Gestures(GameDriver game, Random dice, Aim aim, Action<string> note)
{
    private const string No = "PopUp/NOBtnClicked";

    public bool AsksToQuit => PopUp.current.Context == TextUnit.Get(defaults.applicationQuit) && game.Shows(No);

    /// <summary>
    /// A quit question is declined 19 times in 20; otherwise the usual gestures go on over it, and
    /// one of them may accept.
    /// </summary>
    public void DoOne()
    {
        if (AsksToQuit && !dice.OneIn(20))
            Decline();
        else if (Input.Current.Focused is not null && dice.OneIn(2))
            Type();
        else
            Any()();
    }

    public void Click()
    {
        if (aim.Choose() is { } control)
            ClickAt(GameDriver.Middle(control), "click");
        else
            Wait(0.3);
    }

    public void Escape()
    {
        note("escape");
        game.Press(Key.Escape);
    }

    public void Decline() => ClickAt(GameDriver.Middle(game.Find(No)), "click");

    /// <summary>Lets time pass in long frames, as it does in a hidden window.</summary>
    public void Wait(double seconds)
    {
        const double longestFrame = 0.125;
        var usual = game.FrameTime;
        // Splits the time into equal frames no longer than the limit: 0.35 s makes 3 frames of
        // about 0.117 s. The time must be above zero, since 0 / 0 gives no frame length.
        game.FrameTime = TimeSpan.FromSeconds(seconds / Math.Ceiling(seconds / longestFrame));
        game.Run(seconds);
        game.FrameTime = usual;
    }

    /// <summary>
    /// The limits are cumulative, so a share is the gap to the limit before: 66 in 100 are plain
    /// clicks, 7 repeated ones, and the last 9 idle.
    /// </summary>
    private Action Any() => dice.Next(100) switch
    {
        < 66 => ClickAndLook,
        < 73 => ClickRepeatedly,
        < 78 => () => ClickAt(Anywhere(), "click anywhere"),
        < 80 => Hold,
        < 83 => Drag,
        < 84 => Scroll,
        < 85 => Type,
        < 91 => Escape,
        _ => Idle,
    };

    /// <summary>
    /// Reaches up to ten units past the canvas, so that points outside it are tried too.
    /// </summary>
    private Vector2 Anywhere() => new(dice.Next(-10, (int)Canvas.Width + 10), dice.Next(-10, (int)Canvas.Height + 10));

    private Vector2 Somewhere() => aim.Choose() is { } control ? GameDriver.Middle(control) : Anywhere();

    /// <summary>
    /// Has to come before the gesture, which may change what lies under the point. A hit on an
    /// interactable control is counted, and that lowers its weight in the next choice.
    /// </summary>
    private void Note(string gesture, Vector2 point) =>
        note($"{gesture} {(Input.HitTest(point) is Control { Interactable: true } hit ? aim.Count(hit) : "nothing")}");

    private void ClickAt(Vector2 point, string gesture)
    {
        Note(gesture, point);
        game.ClickAt(point);
    }

    private void ClickAndLook()
    {
        Click();
        if (dice.OneIn(2))
            Wait(0.35);
    }

    /// <summary>A slow frame hands over several clicks at once.</summary>
    private void ClickRepeatedly()
    {
        // Two or three clicks, 0 to 4 frames apart, all at one point even if the control there
        // moves or closes; each note therefore tests the point anew.
        var (point, framesBetween) = (Somewhere(), dice.Next(5));
        for (var left = dice.Next(2, 4); left > 0; left--)
        {
            Note($"click, then {framesBetween} frames:", point);
            Input.Current.PointerDown(point);
            Input.Current.PointerUp(point);
            game.Run(framesBetween * game.FrameTime.TotalSeconds);
        }

        game.Frame();
    }

    private void Hold()
    {
        // The pointer stays down for 0.1 to 2.1 s, and in one case of four escape is pressed
        // meanwhile, which may close what is being held.
        var point = Somewhere();
        Note("hold", point);
        Input.Current.PointerDown(point);
        if (dice.OneIn(4))
            Escape();
        Wait(0.1 + dice.NextDouble() * 2);
        Input.Current.PointerUp(point);
        game.Frame();
    }

    private void Drag()
    {
        var from = Somewhere();
        note($"drag from {from}");
        game.Drag(from, Anywhere(), frames: dice.Next(1, 5));
    }

    private void Scroll()
    {
        note("wheel");
        Input.Current.PointerMove(Somewhere());
        Input.Current.Wheel(dice.Next(-20, 21));
        game.Frame();
    }

    private void Type()
    {
        var (text, key) = (dice.Pick(OddTexts.All), dice.OneIn(2) ? Key.Enter : dice.Pick<Key>());
        // Escaping keeps line breaks and control characters out of the log, and only the first 20
        // characters are shown.
        note($"type {Uri.EscapeDataString(text[..Math.Min(text.Length, 20)])} and {key}");
        if (dice.OneIn(2))
            Input.Current.Press(Key.SelectAll);
        if (dice.OneIn(5))
            Input.Current.Compose(text);
        game.Type(text);
        game.Press(key);
    }

    private void Idle()
    {
        // Gives 0.2 to 20.1 s, mostly short: a middling draw of 0.5 makes AnySize return 13, hence
        // 1.5 s.
        var seconds = 0.2 + dice.AnySize(200) / 10.0;
        note($"wait {seconds:0.0} s");
        Wait(seconds);
    }
}
