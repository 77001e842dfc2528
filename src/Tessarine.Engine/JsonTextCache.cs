using System.Runtime.CompilerServices;

namespace Tessarine.Engine;

/// <summary>Keeps the compact text of nodes, and writes one anew only when something within it has changed.</summary>
public sealed class JsonTextCache
{
    private readonly ConditionalWeakTable<Json, Entry> entries = [];

    public byte[] Utf8Of(Json node)
    {
        if (!entries.TryGetValue(node, out var entry)
            || !Array.TrueForAll(entry.Parts, part => part.Node.Version == part.Version))
        {
            entry = new Entry(node.ToUtf8().ToArray(), [.. Containers(node).Select(part => (part, part.Version))]);
            entries.AddOrUpdate(node, entry);
        }

        return entry.Utf8;
    }

    private static IEnumerable<Json> Containers(Json node) =>
        node.IsArray || node.IsObject ? node.SelectMany(Containers).Prepend(node) : [];

    private sealed record Entry(byte[] Utf8, (Json Node, int Version)[] Parts);
}
