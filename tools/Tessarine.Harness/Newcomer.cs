using Tessarine.Game.Progression;

namespace Tessarine.Harness;

/// <summary>Plays the tutorial as a new player does, by clicking what it offers.</summary>
public static class Newcomer
{
    public const string Next = "TutorialControl/NextBtnClicked";
    public const string Arrow = "TutorialArrow/TouchedTarget";

    /// <summary>Gives the path of each click before it is made. A caller that stops early leaves the tutorial there.</summary>
    public static IEnumerable<string> TutorialClicks(this GameDriver game)
    {
        while (true)
        {
            game.RunUntil(() => game.Shows(Next) || game.Shows(Arrow) || TutorialData.current.Complete, timeout: 60);
            if (TutorialData.current.Complete)
                yield break;

            var path = game.Shows(Next) ? Next : Arrow;
            yield return path;
            game.Click(path);
        }
    }
}
