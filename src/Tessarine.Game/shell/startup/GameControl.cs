using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>The developer switches.</summary>
public sealed class GameControl : Node
{
    public static GameControl current => App.State<GameControl>();

    public bool isDevMode { get; set; }

    public bool isTestServer { get; set; }

    public bool showLog { get; set; }

    public bool deleteSaveFile { get; set; }
}
