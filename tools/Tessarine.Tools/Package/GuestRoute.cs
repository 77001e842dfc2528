using System.Numerics;
using Tessarine.Game.Battle;
using Tessarine.Game.Online;
using Tessarine.Harness;

namespace Tessarine.Tools.Package;

/// <summary>Clicks that a player makes together, and the line that the game logs once they took.</summary>
public sealed record GuestStep(string Name, Vector2[] Clicks, string Logged);

/// <summary>A newcomer's way from the login buttons to the first kill, learnt without a display.</summary>
/// <param name="AfterTheKill">The tutorial's next button, which first shows once the first enemy has died.</param>
public sealed record GuestRoute(IReadOnlyList<GuestStep> ToTheField, GuestStep AfterTheKill, double SecondsToFirstKill)
{
    public const string LoginButtonsShown = "login : needUserRegist";
    public const string QuitSaved = "quit save";

    private const string Yes = "PopUp/YESBtnClicked";

    public static GuestRoute Rehearse()
    {
        var steps = new List<GuestStep>();
        using var game = GameDriver.Boot();
        game.RunUntil(() => game.LogLines.Any(line => line.Contains(LoginButtonsShown)), timeout: 30);

        // The guest button asks first, and only the answer is logged.
        Step("YESBtnClicked", nameof(LogInControl.GuestBtnClicked), Yes);
        Step(null, "policyToggle");
        Step("login : readyToPlay", "privacyToggle");
        Step(LogInControl.StartLogLine, nameof(LogInControl.GameStartBtnClicked));

        var toTheKill = game.RunUntil(() => game.Shows(Newcomer.Next), timeout: 60);
        if (!EnemyControl.current.status.die)
            throw new InvalidOperationException("The tutorial goes on before the first kill.");
        Step(null, Newcomer.Next);
        return new GuestRoute(steps[..^1], steps[^1], toTheKill);

        // Without a line given, the step waits for the first that these clicks made the game log.
        void Step(string? logged, params string[] paths)
        {
            var before = game.LogLines.Count();
            var clicks = new List<Vector2>();
            foreach (var path in paths)
            {
                game.Run(1);
                clicks.Add(GameDriver.Middle(game.Find(path)));
                game.Click(path);
            }
            game.Run(1);
            var lines = game.LogLines.Skip(before).ToArray();
            if (logged is not null ? !lines.Any(line => line.Contains(logged)) : lines.Length == 0)
                throw new InvalidOperationException($"{string.Join(", ", paths)} no longer log {logged ?? "anything"}.");
            steps.Add(new GuestStep(paths[0], [.. clicks], logged ?? lines[0]));
        }
    }
}
