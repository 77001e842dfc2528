using System.Buffers;
using System.Text;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The save text: a line for each category, holding its name, "$" and its compact JSON. A blank line follows the first.
/// </summary>
internal static class SaveText
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <returns>The text as pieces of UTF-8 that never change, so that another thread can join them.</returns>
    public static List<byte[]> Write(OrderedDictionary<string, Json> categories, JsonTextCache cache)
    {
        var pieces = new List<byte[]>();
        foreach (var (name, values) in categories)
        {
            var first = pieces.Count == 0;
            pieces.Add(Encoding.UTF8.GetBytes(first ? $"{name}$" : $"\n{name}$"));
            pieces.Add(cache.Utf8Of(values));
            if (first)
                pieces.Add("\n"u8.ToArray());
        }

        return pieces;
    }

    public static byte[] Join(List<byte[]> pieces)
    {
        var text = new ArrayBufferWriter<byte>(pieces.Sum(piece => piece.Length) + 1);
        pieces.ForEach(piece => text.Write(piece));
        return text.WrittenSpan.ToArray();
    }

    /// <returns>Null when any line is damaged: half a save is not loaded.</returns>
    public static OrderedDictionary<string, Json>? Read(string text)
    {
        var categories = new OrderedDictionary<string, Json>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('$', 2) is not [var name, var json] || Json.ParseOrEmpty(json) is not { IsObject: true } values)
                return null;

            if (!categories.TryAdd(name, values))
                Log.Error($"savedata 카테고리 이름 {name} 이 이미 들어갔습니다");
        }

        return categories;
    }

    /// <summary>Reads the lines of a damaged text that are still whole, and names what it can of the others.</summary>
    public static (OrderedDictionary<string, Json> Whole, List<string> Damaged) Salvage(byte[] text)
    {
        var (whole, damaged) = (new OrderedDictionary<string, Json>(), new List<string>());
        foreach (var range in text.AsSpan().Split((byte)'\n'))
        {
            var line = text.AsSpan(range);
            var dollar = line.IndexOf((byte)'$');
            if (line.IsEmpty || Strict(line[..Math.Max(dollar, 0)]) is not { Length: > 0 } name || name.Any(char.IsControl))
                continue;

            if (Json.ParseOrEmpty(Strict(line[(dollar + 1)..])) is { IsObject: true } values)
                whole.TryAdd(name, values);
            else
                damaged.Add(name);
        }

        return (whole, damaged);
    }

    /// <returns>Null unless the bytes are UTF-8 throughout: a spoilt block hardly ever is.</returns>
    private static string? Strict(ReadOnlySpan<byte> utf8)
    {
        try
        {
            return StrictUtf8.GetString(utf8);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
