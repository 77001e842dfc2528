/*
 * Lets the game play on without a click, and yields the banner, the first attack and the tenth
 * small stage.
 */
using Tessarine.Game.Battle;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class FieldStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        yield return "banner";

        game.RunUntil(() => HeroControl.current.nowAttakCoroutine);
        yield return "fight";

        game.RunUntil(() => HeroControl.current.smallStage == 10, timeout: 200);
        game.Run(3.5);
        yield return "elite";
    }
}
