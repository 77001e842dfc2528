using System.Collections.Concurrent;

namespace Tessarine.Engine.Storage;

/// <summary>A folder that lives in memory, for simulations and tests. It can outlive one app and serve the next.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    public string PathOf(string name) => $"memory/{name}";

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => files[name] = bytes;

    public void Move(string name, string newName)
    {
        files[newName] = Read(name);
        Delete(name);
    }

    public void Delete(string name) => files.TryRemove(name, out _);
}
