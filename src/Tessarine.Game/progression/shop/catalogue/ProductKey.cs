/*
 * Builds product keys from the edition's prefix, a name and, for renewable products on iPhone, a
 * suffix, and reads names back out of keys.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The keys of products, which differ by edition and platform.</summary>
public static class ProductKey
{
    public const string BasePrefix = "com.korvanegames.tessarine.";

    private const string VipPrefix = "com.korvanegames.tessarinevip.";
    private const string IPhoneSuffix = "apple";

    /// <summary>A product's key in the running game.</summary>
    public static string Of(string name)
    {
        var settings = GameSettings.Current;
        var prefix = settings.Edition.EndsWith("Vip", StringComparison.Ordinal) ? VipPrefix : BasePrefix;
        return prefix + name + (settings.IsIPhone && ProductNames.Renewable.Contains(name) ? IPhoneSuffix : "");
    }

    /// <summary>
    /// A key without a dot comes back whole, as LastIndexOf then gives -1. The iPhone suffix stays
    /// in the name.
    /// </summary>
    public static string NameOf(string key) => key[(key.LastIndexOf('.') + 1)..];

    public static bool IsRenewable(string key) => ProductNames.Renewable.Any(name => key == BasePrefix + name + IPhoneSuffix);
}
