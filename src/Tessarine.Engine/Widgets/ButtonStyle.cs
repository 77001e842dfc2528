namespace Tessarine.Engine.Widgets;

/// <summary>The colours of a raised button. A clear face and side give no body: only the content shows, and swells under the
/// pointer.</summary>
public sealed record ButtonStyle(Color Face, Color Side, Color Text)
{
    public bool IsBare => Face == Color.Clear && Side == Color.Clear;
}
