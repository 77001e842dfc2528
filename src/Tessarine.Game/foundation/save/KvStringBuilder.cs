using System.Globalization;

namespace Tessarine.Game.Foundation;

/// <summary>Joins the parts of a save key or a label, with no separator and whatever the device's culture.</summary>
public static class KvStringBuilder
{
    public static string Apend(params ReadOnlySpan<object?> value)
    {
        var text = "";
        foreach (var part in value)
        {
            text += Convert.ToString(part, CultureInfo.InvariantCulture);
        }

        return text;
    }
}
