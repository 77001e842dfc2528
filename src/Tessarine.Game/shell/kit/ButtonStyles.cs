using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The game's buttons: one gold action a panel, plain ones beside it, red for what cannot be undone.</summary>
public static class ButtonStyles
{
    public static ButtonStyle Main { get; } = new(Theme.Gold, Color.Rgb(0xD98A1F), Theme.Ink);

    public static ButtonStyle Plain { get; } = new(Theme.Action, Color.Rgb(0x3B3170), Theme.Text);

    public static ButtonStyle Danger { get; } = new(Color.Rgb(0xE0495A), Color.Rgb(0x9E2A40), Theme.Text);

    public static ButtonStyle Off { get; } = new(Color.Rgb(0x3A3455), Color.Rgb(0x2B2644), Color.Rgb(0x8880AC));

    /// <summary>No body: only the content shows, and swells under the pointer.</summary>
    public static ButtonStyle Bare { get; } = new(Color.Clear, Color.Clear, Theme.Text);
}
