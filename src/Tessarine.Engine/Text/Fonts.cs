using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tessarine.Engine.Text;

/// <summary>A word, or one character of a script without spaces, shaped at a size of one unit.</summary>
internal sealed record ShapedText(SKTypeface Face, ushort[] Glyphs, SKPoint[] Points, float Width);

/// <summary>
/// Finds a system font for every character and shapes text with it. Han characters are drawn in the font of the
/// language; a character that no font has is logged and drawn in the first font.
/// </summary>
public sealed class Fonts
{
    // Shaped words kept in each of the two generations of the cache.
    private const int WordsInGeneration = 1024;
    private const float ShapingSize = 512;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(string, bool), Fonts> Sets = [];
    private static readonly Dictionary<(string, int), SKShaper> Shapers = [];

    // The files of the faces in use that are read in place from the system's copy, each held open so that it stays where
    // it is mapped. The faces of Chinese, Japanese and Korean are large, and opening and shaping with one reads megabytes
    // of its tables that only a new word or character needs again.
    private static readonly List<SKStreamAsset> MappedFiles = [];
    private static readonly string[] Families = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];

    // The fonts that come with Windows and macOS for each language, asked for before the system's own fallback, which
    // picks the font of a Han character by the system's language and not the game's. Linux has fontconfig choose.
    private static readonly Dictionary<string, string[]> WindowsFamilies = new()
    {
        ["ko"] = ["Malgun Gothic"],
        ["ja"] = ["Yu Gothic UI", "Meiryo UI", "Meiryo", "MS UI Gothic"],
        ["zh-TW"] = ["Microsoft JhengHei UI", "Microsoft JhengHei", "PMingLiU"],
        ["zh-CN"] = ["Microsoft YaHei UI", "Microsoft YaHei", "SimSun"],
    };

    private static readonly Dictionary<string, string[]> MacFamilies = new()
    {
        ["ko"] = ["Apple SD Gothic Neo"],
        ["ja"] = ["Hiragino Sans", "Hiragino Kaku Gothic ProN"],
        ["zh-TW"] = ["PingFang TC", "Heiti TC"],
        ["zh-CN"] = ["PingFang SC", "Heiti SC"],
    };

    private readonly Dictionary<int, SKShaper> byCharacter = [];
    private readonly WordCache<ShapedText> words = new(WordsInGeneration);
    private readonly List<(SKShaper Shaper, SKFont Font)> faces = [];
    private readonly SKFontStyle style;
    private readonly string language;

    private Fonts(string language, bool bold)
    {
        this.language = language;
        style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        Adopt(Families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
            ?? SKTypeface.Default);
    }

    /// <summary>The app's language tag, such as "ja": Han characters are drawn differently in each language.</summary>
    public static string Language
    {
        get => App.CurrentOrNull is null ? "en" : App.State<Choice>().Language;
        set => App.State<Choice>().Language = value;
    }

    internal static Fonts Get(bool bold)
    {
        lock (Gate)
        {
            var key = (Language, bold);
            return Sets.TryGetValue(key, out var set) ? set : Sets[key] = new Fonts(key.Language, bold);
        }
    }

    /// <summary>The families asked for first on this system, those of the language ahead of the others.</summary>
    public static IEnumerable<string> PreferredFamilies(string language)
    {
        var families = OperatingSystem.IsWindows() ? WindowsFamilies : OperatingSystem.IsMacOS() ? MacFamilies : [];
        return families.OrderBy(pair => pair.Key != language).SelectMany(pair => pair.Value);
    }

    /// <summary>
    /// Where the font files in use lie in memory, each mapped from its file for reading only: pages of them that the
    /// system takes back are read again from the file when they are next needed.
    /// </summary>
    public static IReadOnlyList<(nint Start, long Bytes)> FilesInMemory()
    {
        lock (Gate)
            return [.. MappedFiles.Select(file => (file.GetMemoryBase(), (long)file.Length))];
    }

    /// <summary>Whether some font of this system has every character of a text, as a language draws it.</summary>
    public static bool CanDraw(string language, string text)
    {
        lock (Gate)
        {
            if (!Sets.TryGetValue((language, false), out var set))
                Sets[(language, false)] = set = new Fonts(language, false);
            return text.EnumerateRunes().All(rune =>
            {
                var shaper = set.ShaperOf(rune);
                return set.faces.Find(face => face.Shaper == shaper).Font.ContainsGlyph(rune.Value);
            });
        }
    }

    internal SKTypeface FaceOf(Rune character)
    {
        lock (Gate)
            return ShaperOf(character).Typeface;
    }

    /// <summary>Shapes text in the font of its first character.</summary>
    internal ShapedText Shape(ReadOnlySpan<char> text)
    {
        lock (Gate)
        {
            if (words.TryGet(text, out var known))
                return known;

            Rune.DecodeFromUtf16(text, out var first, out _);
            var shaper = ShaperOf(first);
            var word = text.ToString();
            var shaped = shaper.Shape(word, faces.Find(face => face.Shaper == shaper).Font);
            return words.Add(word, new ShapedText(
                shaper.Typeface,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
                shaped.Width / ShapingSize));
        }
    }

    private SKShaper ShaperOf(Rune character)
    {
        if (byCharacter.TryGetValue(character.Value, out var shaper))
            return shaper;
        shaper = faces.Find(face => face.Font.ContainsGlyph(character.Value)).Shaper;
        if (shaper is null && PreferredFace(character) is { } preferred)
            shaper = Adopt(preferred);
        if (shaper is null && SKFontManager.Default.MatchCharacter(null, style, [language], character.Value) is { } match)
            shaper = Adopt(match);
        if (shaper is null)
            Log.Warning($"No font has the character U+{character.Value:X4}.");
        return byCharacter[character.Value] = shaper ?? faces[0].Shaper;
    }

    private SKTypeface? PreferredFace(Rune character)
    {
        foreach (var family in PreferredFamilies(language))
        {
            if (SKFontManager.Default.MatchFamily(family, style) is not { } face)
                continue;
            using var font = new SKFont(face);
            if (font.ContainsGlyph(character.Value))
                return face;
        }
        return null;
    }

    private SKShaper Adopt(SKTypeface face)
    {
        if (!Shapers.TryGetValue((face.FamilyName, face.FontWeight), out var shaper))
        {
            Shapers[(face.FamilyName, face.FontWeight)] = shaper = new SKShaper(face);
            KeepIfMapped(face.OpenStream());
        }
        faces.Add((shaper, new SKFont(shaper.Typeface, ShapingSize)));
        return shaper;
    }

    private static void KeepIfMapped(SKStreamAsset? file)
    {
        if (file is null)
            return;
        var start = file.GetMemoryBase();
        if (start != 0 && !MappedFiles.Exists(kept => kept.GetMemoryBase() == start)
            && MemoryMap.IsReadOnlyFile(start, file.Length))
        {
            MappedFiles.Add(file);
        }
        else
        {
            file.Dispose();
        }
    }

    private sealed class Choice
    {
        public string Language { get; set; } = "en";
    }
}
