using System.Globalization;

namespace Tessarine.Game.Foundation;

/// <summary>Joins the parts of a save key or a label, with no separator and whatever the device's culture.</summary>
/// <remarks>It keeps no buffer between calls, so an instance and the class join alike and any number may be in use.</remarks>
public sealed class KvStringBuilder
{
    public static string Apend(params ReadOnlySpan<object?> value)
    {
        var text = "";
        foreach (var part in value)
            text += Convert.ToString(part, CultureInfo.InvariantCulture);

        return text;
    }

    public string apend(params ReadOnlySpan<object?> value) => Apend(value);
}
