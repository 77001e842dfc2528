namespace Tessarine.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Rand
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>Excludes <paramref name="max"/>; equal bounds give that bound.</summary>
    public static int Range(int min, int max) =>
        min <= max ? App.Current.Random.Next(min, max) : App.Current.Random.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
