using System.Globalization;
using Tessarine.Desktop;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Tools.Tour;

namespace Tessarine.Tools.Bench;

/// <summary>What is resident after the whole tour, with the server, sound, all art and one window throughout.</summary>
internal static class MemoryBench
{
    public static IEnumerable<Reading> Run()
    {
        // As the desktop program does.
        NativeHeap.KeepLean();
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
        var peak = 0L;
        foreach (var leg in ScreenTour.Legs.Keys)
        {
            // Each leg boots a game and a server of its own, and a player's process holds no dead ones, nor for long the
            // room that they freed in the C heap, which the program gives back every few minutes.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            NativeHeap.GiveBack();
            tour.Walk(leg);
            peak = Math.Max(peak, Environment.WorkingSet);
        }
        yield return new("memory_mb", Environment.WorkingSet / Reading.Megabyte, AtMost: 200);
        yield return new("memory_peak_mb", peak / Reading.Megabyte);
        yield return new("memory_screens", tour.Screens);
        // The runtime passes over a setting whose name it does not know without a word.
        var gen0 = Convert.ToDouble(GC.GetConfigurationVariables()["GCGen0MaxBudget"], CultureInfo.InvariantCulture);
        yield return new("memory_gen0_budget_mb", gen0 / Reading.Megabyte, AtMost: 4);
    }
}
