/*
 * Checks what goes into a release: the icon containers, the macOS plist, the Linux start script
 * and the fonts' coverage of text. The icon test reads the built containers at fixed offsets, so
 * it pins their layout and byte order. The plist and script come from the checkout's
 * scripts/packaging folder, and the script really runs, on a stub program in a scratch folder that
 * Dispose deletes.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Tessarine.Engine.Text;
using Tessarine.Tools.Package;

namespace Tessarine.Tests.Tools;

public sealed class PackagingTests : IDisposable
{
    private static readonly string Packaging = Path.Combine(Checkout(), "scripts", "packaging");

    /// <summary>
    /// The space in the prefix breaks any unquoted path in the start script. xUnit builds a new
    /// instance for each test, so tests do not share the folder.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("tessarine folder ");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheIconFilesHoldEachSizeAsAPngOfThatSize()
    {
        var (small, large) = (IconsCommand.Draw(16), IconsCommand.Draw(256));

        var icns = IconFiles.Icns([("icp4", small), ("ic08", large)]);
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        // Skips the 8-byte file header, the first entry's 8-byte header and the first PNG.
        var second = 8 + 8 + small.Length;
        Assert.Equal("ic08", Encoding.ASCII.GetString(icns, second, 4));
        Assert.Equal(256, SideOf(icns.AsSpan(second + 8, large.Length)));

        var ico = IconFiles.Ico([(16, small), (256, large)]);
        Assert.Equal(2, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        // The second entry starts at byte 22, after the 6-byte header and one 16-byte entry. Its
        // width is a single byte, which cannot hold 256 and stores it as 0.
        var entry = ico.AsSpan(6 + 16);
        Assert.Equal(0, entry[0]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
        var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
        Assert.Equal(ico.Length, offset + length);
        Assert.Equal(256, SideOf(ico.AsSpan(offset, length)));
    }

    [Fact]
    public void TheMacBundleNamesItsProgramItsIconAndAnId()
    {
        var plist = XDocument.Load(Path.Combine(Packaging, "Info.plist")).Root!.Element("dict")!.Elements().ToArray();
        // A plist lists each key and its value as neighbouring siblings, so the value is the
        // element after the matching key.
        string Value(string key) => (string)plist[Array.FindIndex(plist, element => (string)element == key) + 1];

        Assert.Equal("Tessarine", Value("CFBundleExecutable"));
        Assert.Equal(IconsCommand.Icns, Value("CFBundleIconFile"));
        Assert.Equal("@BUNDLE_ID@", Value("CFBundleIdentifier"));
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void TheLinuxStartScriptRunsTheGameFromAFolderWithSpacesAndPutsItInTheMenu()
    {
        var game = Directory.CreateDirectory(Path.Combine(scratch.FullName, "my games", "Tessarine"));
        Directory.CreateDirectory(Path.Combine(game.FullName, "bin"));
        var program = Path.Combine(game.FullName, "bin", "Tessarine");
        // Printing the argument count shows whether quoting survives: "a b" passed on whole gives
        // 2, but split at the space it would give 3.
        File.WriteAllText(program, "#!/bin/sh\necho \"ran with $#: $*\"\n");
        File.SetUnixFileMode(program, (UnixFileMode)0b111_101_101);
        foreach (var file in new[] { "tessarine", "tessarine.desktop" })
            File.Copy(Path.Combine(Packaging, file), Path.Combine(game.FullName, file));

        // XDG_DATA_HOME points into the scratch folder, which keeps the menu entry out of the
        // user's own menu.
        var start = new ProcessStartInfo("sh", [Path.Combine(game.FullName, "tessarine"), "--data-dir", "a b"])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = Path.Combine(scratch.FullName, "share") },
        };
        using var script = Process.Start(start)!;
        Assert.Equal("ran with 2: --data-dir a b", script.StandardOutput.ReadToEnd().Trim());
        script.WaitForExit();

        var entry = File.ReadAllLines(Path.Combine(scratch.FullName, "share", "applications", "tessarine.desktop"));
        Assert.Contains($"Exec=\"{game.FullName}/tessarine\"", entry);
        Assert.Contains($"Icon={game.FullName}/tessarine.png", entry);
    }

    [Fact]
    public void OnlyTextsWithAFontForEveryCharacterCountAsDrawable()
    {
        Assert.True(Fonts.CanDraw("ko", "한국어"));
        Assert.True(Fonts.CanDraw("zh-TW", "繁體中文"));
        // One character without a font, here a private use one, makes the whole text undrawable.
        Assert.False(Fonts.CanDraw("ja", "日本\U000F0000"));
    }

    private static int SideOf(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }

    private static string Checkout()
    {
        // Climbs from the build output to the folder with the solution file, so the tests must run
        // from somewhere below it.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }

    private sealed class UnixFactAttribute : FactAttribute
    {
        public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Runs a shell script." : null;
    }
}
