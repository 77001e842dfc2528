/*
 * Draws the state of an auto-repeat whose real flag lives in DungeonControl, which passes it to
 * Show after each press; the copy in on lets OnEnable redraw the button when it reappears.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>An auto-repeat switch in the corner of the field. It starts hidden and off.</summary>
public sealed class RepeatButton : KvButton
{
    private static readonly ButtonStyle OnStyle = new(Theme.Progress, Color.Rgb(0x22907F), Theme.Ink);

    private bool on;

    /// <summary>
    /// Passes on the handler's method name, so hand it a named method rather than a lambda.
    /// </summary>
    public RepeatButton(Action onClick) : base(ButtonStyles.Plain, default, onClick, onClick.Method.Name)
    {
        Small().At(Align.BottomLeft, 6).Hidden();
        (Width, Padding) = (144, Padding with { Left = 6, Right = 6 });
    }

    public void Show(bool isOn)
    {
        on = isOn;
        Style = on ? OnStyle : ButtonStyles.Plain;
        label.text = TextUnit.Get(defaults.autoBattle) + (on ? " ON" : " OFF");
    }

    protected override void OnEnable() => Show(on);
}
