/*
 * Keeps the showDot flag for its callers; the three methods accept their arguments and change
 * nothing.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>A number that rolls up.</summary>
public sealed class CountUpLabel : Node
{
    public bool showDot { get; set; }

    public void SetValue(long value) { }

    public void PrepareValue(long value) { }

    public void CountUpNow(float duration) { }
}
