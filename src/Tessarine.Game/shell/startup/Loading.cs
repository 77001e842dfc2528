using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>The busy overlay.</summary>
public sealed class Loading : Node
{
    public static Loading current => App.State<Loading>();

    public static void loadingStart(bool full) { }

    public static void loadingStop() { }
}
