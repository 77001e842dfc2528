using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>The toast line.</summary>
public sealed class ToastMessageObject : Node
{
    public static ToastMessageObject current => App.State<ToastMessageObject>();

    public void Show(string text) { }
}
