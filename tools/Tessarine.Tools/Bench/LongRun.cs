using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Bench;

/// <summary>
/// A game that is left running. Every five minutes the player looks at each tab and clears out the bag, and the hero falls
/// and starts the same floors again, so that whatever keeps growing is a leak.
/// </summary>
public sealed class LongRun : IDisposable
{
    // Pools still grow a little when a rare moment needs more of them at once.
    public const int ObjectsLeeway = 1000;
    public const int ListenersLeeway = 40;
    public const int PendingCallsLeeway = 10;

    private const int FrameRate = 10;

    private static readonly TimeSpan Round = TimeSpan.FromMinutes(5);

    private readonly GameDriver game = BenchGame.Start(swords: 0);
    private readonly OffscreenWindow window = new();

    public LongRun() => game.FrameTime = TimeSpan.FromSeconds(1.0 / FrameRate);

    public Census Play(TimeSpan stretch)
    {
        for (var played = TimeSpan.Zero; played < stretch; played += Round)
        {
            game.FightAt(floor: 9, smallStage: 1, dificulty: 1, blows: 2);
            game.Run(Round.TotalSeconds);
            game.TakeRewards();
            foreach (var tab in Enum.GetValues<TopToggleControl.sort>().Reverse())
            {
                game.OpenTab(tab);
                window.Show(game.App);
            }
            game.RunUntilFight();
            game.KillHero();
            game.RunUntilFight();
            BenchGame.ClearOutBag(keep: 0);
        }

        // A save under way still holds the items that have just gone.
        game.RunUntil(() => !SaveData.current.nowMakeDataStr, Round.TotalSeconds);
        return Census.Of(game.App);
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }
}
