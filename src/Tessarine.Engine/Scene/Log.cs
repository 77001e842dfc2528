/*
 * Passes each message to the Logged sink of the app that the calling thread has entered, or else
 * to standard error.
 */
namespace Tessarine.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The running app's log. Without an app, warnings and errors go to the console.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Write(LogLevel.Error, error.ToString());

    private static void Write(LogLevel level, string message)
    {
        // An entered app without a sink also falls through to the console, where Info is dropped.
        if (App.CurrentOrNull?.Logged is { } sink)
            sink(level, message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
