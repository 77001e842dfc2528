using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Tools.Tour;

namespace Tessarine.Tools.Bench;

/// <summary>The most that is resident after any leg of the tour, with the server, sound, all art and one window throughout.</summary>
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
        var resident = 0L;
        foreach (var leg in ScreenTour.Legs.Keys)
        {
            // Each leg boots a game and a server of its own, and a player's process holds no dead ones.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            tour.Walk(leg);
            resident = Math.Max(resident, Environment.WorkingSet);
        }
        yield return new("memory_mb", resident / Reading.Megabyte, AtMost: 250);
        yield return new("memory_screens", tour.Screens);
    }
}
