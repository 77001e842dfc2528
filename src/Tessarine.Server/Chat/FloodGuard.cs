namespace Tessarine.Server.Chat;

/// <summary>
/// The game's own flood guard, kept for each player at the server, for games that skip theirs. Every line opens a window
/// and counts in all that are open; the line that makes some window hold three still passes, and then nothing does until
/// the block ends. The game times both on its own clock, which its fastest speed runs at twice real time.
/// </summary>
internal sealed class FloodGuard(TimeProvider time)
{
    public const int LinesPerWindow = 3;

    // The game's 3 s and 10 s at twice real time, less a quarter second for lines that travel at different speeds.
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(1.25);
    public static readonly TimeSpan Block = TimeSpan.FromSeconds(4.75);

    private readonly Queue<long> opened = new();
    private long? blockedSince;
    private long lastLine = time.GetTimestamp();

    /// <summary>Whether the guard has forgotten every line, so that it can go.</summary>
    public bool IsIdle => time.GetElapsedTime(lastLine) >= Block;

    /// <summary>Counts a line that is let through; a refused one counts for nothing.</summary>
    public bool Admits()
    {
        var now = time.GetTimestamp();
        if (blockedSince is { } since && time.GetElapsedTime(since, now) < Block)
            return false;

        while (opened.Count > 0 && time.GetElapsedTime(opened.Peek(), now) >= Window)
            opened.Dequeue();

        opened.Enqueue(now);
        lastLine = now;
        if (opened.Count >= LinesPerWindow)
            blockedSince = now;

        return true;
    }
}
