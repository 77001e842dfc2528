using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>The shared message box.</summary>
public sealed class PopUp : Node
{
    public static PopUp current => App.State<PopUp>();

    public static void Show(string title, string context, string OK, Action? callback) { }

    public static void ServerError(string errorMessage) { }
}
