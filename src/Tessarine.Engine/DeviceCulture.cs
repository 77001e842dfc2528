using System.Globalization;

namespace Tessarine.Engine;

/// <summary>The language that the device is set to, and how it writes numbers for the player to read.</summary>
public sealed record DeviceCulture(CultureInfo Language, CultureInfo Numbers)
{
    public static DeviceCulture Invariant { get; } = new(CultureInfo.InvariantCulture, CultureInfo.InvariantCulture);

    public static DeviceCulture OfThisDevice => new(CultureInfo.CurrentUICulture, CultureInfo.CurrentCulture);
}
