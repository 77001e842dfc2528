/*
 * Writes the content of this checkout into a temporary directory, so that a check can read damaged
 * files while the real ones stay untouched. Sources reads from that directory, which Dispose
 * deletes.
 */
using Tessarine.Tools.Lint;

namespace Tessarine.Tests;

/// <summary>A copy of the shipped tables and texts, with one text replaced in one file.</summary>
internal sealed class DamagedContent : IDisposable
{
    private static readonly string[] Folders = ["tables", "chances", "texts"];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tessarine-content");

    public DamagedContent(string broken, string sound, string faulty)
    {
        var shipped = ContentSources.OfThisCheckout();
        foreach (var file in Folders.SelectMany(folder => shipped.List(folder)))
        {
            var path = Path.Combine(root.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Replace changes each occurrence of the text, and none if it is absent; the copy is
            // then sound and the expected fault does not appear.
            File.WriteAllText(path, file == broken ? shipped.Read(file)!.Replace(sound, faulty) : shipped.Read(file));
        }

        Sources = new ContentSources(root.FullName);
    }

    public ContentSources Sources { get; }

    public void Dispose() => root.Delete(recursive: true);
}
