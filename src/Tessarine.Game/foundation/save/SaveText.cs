using System.Buffers;
using System.Text;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The save text: a line for each category, holding its name, "$" and its compact JSON. A blank line follows the first.
/// </summary>
internal static class SaveText
{
    /// <returns>The text as UTF-8.</returns>
    public static byte[] Write(OrderedDictionary<string, Json> categories, ArrayBufferWriter<byte> output)
    {
        output.ResetWrittenCount();
        using var writer = Json.NewWriter(output);
        for (var i = 0; i < categories.Count; i++)
        {
            var (name, values) = categories.GetAt(i);
            output.Write(i > 0 ? "\n"u8 : []);
            Encoding.UTF8.GetBytes(name, output);
            output.Write("$"u8);
            values.WriteTo(writer);
            writer.Flush();
            writer.Reset();
            output.Write(i == 0 ? "\n"u8 : []);
        }

        return output.WrittenSpan.ToArray();
    }

    /// <returns>Null when any line is damaged: half a save is not loaded.</returns>
    public static OrderedDictionary<string, Json>? Read(string text)
    {
        var categories = new OrderedDictionary<string, Json>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('$', 2) is not [var name, var json] || Json.ParseOrEmpty(json) is not { IsObject: true } values)
            {
                return null;
            }

            if (!categories.TryAdd(name, values))
            {
                Log.Error($"savedata 카테고리 이름 {name} 이 이미 들어갔습니다");
            }
        }

        return categories;
    }
}
