namespace Tessarine.Engine.Storage;

/// <summary>A folder on the disk, made when it is first written to.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    /// <exception cref="IOException">The name leads out of the folder; some names come from a server.</exception>
    public string PathOf(string name)
    {
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : throw new IOException($"{name} is outside {root}.");
    }

    /// <summary>Also true for a folder of that name, which is in the way of the file.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => Guarded(() => File.ReadAllBytes(PathOf(name)));

    public void Write(string name, byte[] bytes) => Guarded(() =>
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    /// <summary>A folder in the way of a file is moved like one; the new name must then be free.</summary>
    public void Move(string name, string newName) => Guarded(() =>
    {
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
    });

    public void Delete(string name) => Guarded(() => File.Delete(PathOf(name)));

    private static void Guarded(Action operation) => Guarded(() =>
    {
        operation();
        return true;
    });

    private static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
