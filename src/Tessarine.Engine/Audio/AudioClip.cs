using System.Collections.Concurrent;

namespace Tessarine.Engine.Audio;

/// <summary>A sound that can be played. It is only a recipe, read on first use; the samples belong to the mixer.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly Lazy<Recipe> recipe;

    private AudioClip(string name, Func<string> readText)
    {
        Name = name;
        recipe = new Lazy<Recipe>(() => RecipeParser.Parse(name, readText()));
    }

    public string Name { get; }

    /// <summary>Seconds; for music, of one round. Known without rendering.</summary>
    public float Length => (float)recipe.Value.Length;

    /// <summary>The clip of a recipe in content/sound, such as "effects/button". Without that file it is empty.</summary>
    public static AudioClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => new AudioClip(name, () => Content.ReadText(PathOf(name)) ?? ""));

    public static AudioClip FromText(string name, string recipe) => new(name, () => recipe);

    public static string PathOf(string name) => $"sound/{name}.txt";

    /// <summary>Synthesises the clip afresh. Music takes about a second, so keep this off the game thread.</summary>
    /// <exception cref="FormatException">The recipe has a fault.</exception>
    public Waveform Render() => Synthesiser.Render(recipe.Value);
}
