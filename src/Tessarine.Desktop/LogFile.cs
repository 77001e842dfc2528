using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>The log on disk. When it is full it becomes the ".old" file, so two files bound its size.</summary>
internal sealed class LogFile(string path) : IDisposable
{
    private const long MaxBytes = 1 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
                {
                    AutoFlush = true,
                };
                writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}");
                if (writer.BaseStream.Position < MaxBytes)
                    return;
                Dispose();
                File.Move(path, $"{path}.old", overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the line, not the game.
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
