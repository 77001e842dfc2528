using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The persisted counters of the adverts.</summary>
public static class ADData
{
    public const string category = "ADData";

    /// <summary>Videos watched to the end and rewarded.</summary>
    public static int VideoAdShowCount
    {
        get => SaveData.getInt(category, nameof(VideoAdShowCount));
        set => SaveData.setInt(value, category, nameof(VideoAdShowCount));
    }
}
