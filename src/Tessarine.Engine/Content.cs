namespace Tessarine.Engine;

/// <summary>The read-only files that ship beside the program. Paths are relative and use "/".</summary>
public static class Content
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    /// <returns>The file's text, or null when there is no such file.</returns>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(Path.Combine(Root, path)) : null;

    /// <summary>The matching files in and below a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(Path.Combine(Root, folder))
            ? Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
