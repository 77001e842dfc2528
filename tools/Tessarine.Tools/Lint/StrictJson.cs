using System.Text.Json;

namespace Tessarine.Tools.Lint;

/// <summary>Rejects what the game's forgiving reader would pass over in silence.</summary>
internal static class StrictJson
{
    /// <exception cref="JsonException">The text is malformed, repeats a key, or holds another kind of value.</exception>
    public static void Expect(JsonValueKind kind, string text)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = false });
        if (document.RootElement.ValueKind != kind)
            throw new JsonException($"must hold a JSON {kind.ToString().ToLowerInvariant()}");
    }
}
