using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class TutorialStops : ITourStops
{
    public GameDriver Start(GameOptions options) => GameDriver.Play(options with { Tutorial = true });

    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Run(1.5);
        yield return "00-welcome";

        foreach (var (i, click) in game.TutorialClicks().Index())
            yield return $"{i + 1:00}-{(click == Newcomer.Next ? "text" : "arrow")}";

        yield return "reward";

        game.TakeRewards();
        yield return "over";
    }
}
