using System.Collections.Concurrent;
using System.Text;

namespace Tessarine.Engine.Storage;

/// <summary>
/// The folder that holds what the player owns. A file is replaced whole or not at all, and writes land in the order in which
/// they were asked for. With <paramref name="background"/> they run off the game thread; reads and <see cref="Settle"/> wait.
/// </summary>
public sealed class DataFolder(IFileStore files, bool background = false)
{
    private readonly ConcurrentQueue<string> failures = new();
    private readonly ConcurrentDictionary<string, string> toSetAside = new();
    private readonly ConcurrentDictionary<string, string> failing = new();
    private Task pending = Task.CompletedTask;

    public static DataFolder Current => App.Find<DataFolder>();

    public static DataFolder OnDisk(string folder) => new(new DiskFileStore(folder), background: true);

    public static DataFolder InMemory() => new(new MemoryFileStore());

    public string PathOf(string name) => files.PathOf(name);

    public bool Exists(string name)
    {
        Settle();
        return files.Exists(name);
    }

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    public byte[]? ReadBytes(string name) => Exists(name) ? files.Read(name) : null;

    /// <inheritdoc cref="ReadBytes"/>
    public string? ReadText(string name) =>
        ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Replaces a file and waits for the disk.</summary>
    /// <returns>False when it could not be written; the failure is logged and the old file stands.</returns>
    public bool Write(string name, byte[] bytes)
    {
        Settle();
        WriteLater(name, () => bytes);
        return Settle();
    }

    /// <inheritdoc cref="Write(string, byte[])"/>
    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file without waiting. <paramref name="content"/> may run on another thread.</summary>
    public void WriteLater(string name, Func<byte[]> content)
    {
        if (background)
        {
            // A worker woken straight from here tends to take this thread's core, and the frame waits for the write after all.
            pending = Task.WhenAll(pending, Task.Delay(1)).ContinueWith(_ => Replace(name, content), TaskScheduler.Default);
        }
        else
        {
            Replace(name, content);
        }
    }

    /// <summary>Waits for the writes under way, then reports as <see cref="LogFailures"/> does.</summary>
    public bool Settle()
    {
        pending.GetAwaiter().GetResult();
        return LogFailures();
    }

    /// <summary>Logs the writes that have failed since it was last asked, without waiting for any.</summary>
    /// <returns>True when there was none.</returns>
    public bool LogFailures()
    {
        var sound = true;
        while (failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
            sound = false;
        }

        return sound;
    }

    /// <summary>Why the latest write of a file that has landed failed; null when it did not.</summary>
    public string? FailureOf(string name) => failing.GetValueOrDefault(name);

    /// <summary>
    /// Moves an unreadable file out of the way, under a name that nothing has yet. If it cannot be moved now, no write
    /// replaces it until it has been.
    /// </summary>
    /// <returns>The path under which it is kept.</returns>
    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable{n}").First(free => !Exists(free));
        try
        {
            files.Move(name, aside);
            return PathOf(aside);
        }
        catch (IOException error)
        {
            Log.Error($"Could not set {name} aside: {error.Message}");
            toSetAside[name] = aside;
            return PathOf(name);
        }
    }

    /// <exception cref="IOException">The file is there, but could not be deleted.</exception>
    public void Delete(string name)
    {
        if (Exists(name))
            files.Delete(name);
    }

    private void Replace(string name, Func<byte[]> content)
    {
        try
        {
            if (toSetAside.TryGetValue(name, out var aside) && files.Exists(name))
                files.Move(name, aside);

            toSetAside.TryRemove(name, out _);
            var temporary = name + ".tmp";
            files.Write(temporary, content());
            files.Move(temporary, name);
            failing.TryRemove(name, out _);
        }
        catch (IOException error)
        {
            var failure = $"Could not write {name}: {error.Message}";
            failing[name] = failure;
            failures.Enqueue(failure);
        }
    }
}
