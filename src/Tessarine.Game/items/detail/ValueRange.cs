using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Two bounds that stand in a text where one number would, with the sign that the text gives its number.</summary>
public readonly record struct ValueRange(double Low, double High, string Dash = " - ") : IFormattable
{
    public override string ToString() => string.Create(NumberFormat.Culture, $"{Low:0.##}{Dash}{High:0.##}");

    // A formatted zero shows where the number goes, and that some lines (the immunities) leave it out.
    public string ToString(string? format, IFormatProvider? formatProvider) =>
        0.ToString(format, formatProvider).Replace("0", ToString(), StringComparison.Ordinal);
}
