using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Tools.Tour;

namespace Tessarine.Tools.Bench;

/// <summary>What the process occupies after the whole tour, with the server, sound, all art and one window throughout.</summary>
internal static class MemoryBench
{
    public static IEnumerable<Reading> Run()
    {
        Sprite.PreloadAll();
        using var window = new OffscreenWindow();
        var mixer = new AudioMixer();
        var second = new float[2 * mixer.SampleRate];
        var tour = new ScreenTour("en", (game, _) =>
        {
            window.Show(game.App);
            mixer.Mix(second);
        })
        {
            Prepare = app => app.Provide(mixer),
        };
        foreach (var leg in ScreenTour.Legs.Keys)
            tour.Walk(leg);
        yield return new("memory_mb", Environment.WorkingSet / Reading.Megabyte, AtMost: 250);
        yield return new("memory_screens", tour.Screens);
    }
}
