namespace Tessarine.Engine.Widgets;

/// <summary>
/// The colours and measures that the widgets draw with, in canvas units. A game publishes its own in the app before it
/// builds its scene, and each widget keeps the one in force when it was made; without one they draw in plain greys.
/// </summary>
public sealed record WidgetStyle
{
    public static WidgetStyle Plain { get; } = new();

    public static WidgetStyle Current => App.CurrentOrNull?.Get<WidgetStyle>() ?? Plain;

    public float BodyText { get; init; } = 24;

    public float ControlHeight { get; init; } = 64;

    public float SmallControlHeight { get; init; } = 52;

    public float Radius { get; init; } = 14;

    public Color Text { get; init; } = Color.White;

    /// <summary>Hints and other text that steps back.</summary>
    public Color Quiet { get; init; } = Color.Rgb(0xA0A0A0);

    /// <summary>Outlines and the shade of a pressed control.</summary>
    public Color Edge { get; init; } = Color.Black;

    /// <summary>The inside of text fields and of empty bars.</summary>
    public Color Field { get; init; } = Color.Rgb(0x202020);

    public Color Line { get; init; } = Color.Rgb(0x606060);

    /// <summary>Scroll thumbs and selected text.</summary>
    public Color Accent { get; init; } = Color.Rgb(0x707070);

    /// <summary>The border of the focused field, its caret and a composition in progress.</summary>
    public Color Focus { get; init; } = Color.Rgb(0xE0E0E0);

    public Color Progress { get; init; } = Color.Rgb(0xC0C0C0);

    /// <summary>How a button looks while it cannot be pressed.</summary>
    public ButtonStyle DisabledButton { get; init; } = new(Color.Rgb(0x404040), Color.Rgb(0x303030), Color.Rgb(0x909090));
}
