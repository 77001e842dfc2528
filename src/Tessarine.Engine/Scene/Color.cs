/*
 * Holds a colour as four floats and converts it to and from hex text and to SkiaSharp's bytes.
 * Arithmetic does not clamp, so channels can leave 0 to 1. Byte brings them back into range for
 * Html and SKColor.
 */
using System.Globalization;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 here, since default bypasses the constructor's A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Yellow => new(1, 1, 0);

    public static Color Green => new(0, 1, 0);

    /// <summary>As a colour tag takes it: "#RRGGBBAA".</summary>
    public string Html => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits alpha is the lowest byte: "#FF000080" shifts down to FF0000 and leaves
        // 128 / 255, about 0.5.
        color = digits.Length == 6 ? Rgb((int)value) : Rgb((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: a channel of 0.5 gives 127.5 + 0.5
    /// = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
