/*
 * Holds the measures and colours that the kit reads directly, and passes a subset of them to the
 * engine's widgets through Widgets, so that both draw from the same values. The measures are
 * constants, which lets constructors and factory methods such as KvLabel's use them as default
 * arguments.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The colours and measures of the game's interface, in canvas units.</summary>
public static class Theme
{
    public const float SmallText = 22;
    public const float BodyText = 24;
    public const float LargeText = 28;
    public const float TitleText = 32;
    public const float ControlHeight = 64;
    public const float SmallControlHeight = 52;
    public const float Radius = 14;
    /// <summary>
    /// Sheet adds this to its window's height and bottom padding and sinks the window by the same
    /// amount, so a change here moves all three together.
    /// </summary>
    public const float PanelRadius = 24;

    /// <summary>
    /// Static initialisers run in the order written, so the colours must stay above Widgets, which
    /// copies them; one moved below it would be copied while still at its default value.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x1B1530);
    public static readonly Color Night = Color.Rgb(0x14112A);
    public static readonly Color Well = Color.Rgb(0x1C1736);
    public static readonly Color Panel = Color.Rgb(0x262045);
    public static readonly Color Stripe = Color.Rgb(0x2F2754);
    public static readonly Color Raised = Color.Rgb(0x352C5E);
    public static readonly Color Line = Color.Rgb(0x4E4383);
    public static readonly Color Action = Color.Rgb(0x5A4D9A);
    public static readonly Color Text = Color.Rgb(0xF6F1E6);
    public static readonly Color Quiet = Color.Rgb(0xA9A0CC);
    public static readonly Color Gold = Color.Rgb(0xFFC44D);
    public static readonly Color Progress = Color.Rgb(0x3FD0C0);
    public static readonly Color Harm = Color.Rgb(0xFF5A66);
    public static readonly Color Health = Color.Rgb(0x6BDD6B);
    public static readonly Color Scrim = Color.Rgb(0x0A0818).WithAlpha(0.72f);

    /// <summary>The look of the engine's widgets: published in each app before the scene is built.</summary>
    public static WidgetStyle Widgets { get; } = new()
    {
        BodyText = BodyText,
        ControlHeight = ControlHeight,
        SmallControlHeight = SmallControlHeight,
        Radius = Radius,
        Text = Text,
        Quiet = Quiet,
        Edge = Ink,
        Field = Night,
        Line = Line,
        Accent = Action,
        Focus = Gold,
        Progress = Progress,
        DisabledButton = ButtonStyles.Off,
    };
}
