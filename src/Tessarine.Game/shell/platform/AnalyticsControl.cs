namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>Reports events of play.</summary>
public static class AnalyticsControl
{
    public static void LvComplete(int stage, int dificulty) { }
}
