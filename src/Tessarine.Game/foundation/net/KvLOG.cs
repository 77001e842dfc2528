/*
 * Joins a name and a value into one line and hands it to the engine's log, coloured on request.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

public enum LogColor
{
    defaults,
    Red,
    Blue,
    Yellow,
    White,
}

/// <summary>Log lines for developers, written only while the switch "showLog" is on.</summary>
public static class KvLOG
{
    public static void log(string name, object? val, LogColor color = LogColor.defaults)
    {
        if (GameControl.current.showLog)
        {
            var line = $"{name} : {val}";
            // The default value names no colour, so its line goes out bare; a number outside the
            // enum logs an empty line.
            Log.Info(color switch
            {
                LogColor.defaults => line,
                _ when Enum.IsDefined(color) => TextUnit.Colored(color.ToString().ToLowerInvariant(), line),
                _ => "",
            });
        }
    }
}
