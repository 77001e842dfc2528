using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>The open panels.</summary>
public sealed class UIPanelControl : Node
{
    public static UIPanelControl current => App.State<UIPanelControl>();

    public void ApplicationQuit() { }
}
