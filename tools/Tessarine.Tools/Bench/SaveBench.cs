using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Tools.Bench;

/// <summary>What a timed save of a full bag costs the game thread: all the frames that it is spread over, undrawn.</summary>
internal static class SaveBench
{
    private const int Saves = 31;
    private const double LongestSave = 300;

    public static IEnumerable<Reading> Run(WorkClock clock)
    {
        using var game = BenchGame.Start(BenchGame.FullBag);
        game.FrameTime = TimeSpan.FromSeconds(1);
        var times = new List<double>();
        while (times.Count < Saves)
        {
            game.RunUntil(() => !SaveData.current.nowMakeDataStr, LongestSave);
            DataFolder.Current.Settle();

            // A bag that has not changed would not be written anew.
            var item = ItemSavedData.current.savedItemObjects[^1];
            item.isLock = !item.isLock;
            ItemSavedData.current.ItemDataChange(item);
            times.Add(clock.MillisecondsOf(() =>
            {
                SaveData.SaveActucal();
                game.RunUntil(() => !SaveData.current.nowMakeDataStr, LongestSave);
            }));
        }
        yield return new("save_full_bag_ms", Reading.Median(times), AtMost: 8);
    }
}
