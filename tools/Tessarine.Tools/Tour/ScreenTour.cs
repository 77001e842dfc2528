using Tessarine.Engine;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

/// <summary>Opens every screen of the game and checks its text.</summary>
/// <param name="language">A locale code of the text tables.</param>
/// <param name="shoot">Called with each screen's name while it shows.</param>
public sealed class ScreenTour(string language, Action<GameDriver, string>? shoot = null)
{
    public static readonly IReadOnlyDictionary<string, string> DeviceLanguages =
        new Dictionary<string, string> { ["kr"] = "ko", ["en"] = "en", ["jp"] = "ja", ["ch1"] = "zh-TW" };

    // Long enough for a window to finish opening.
    private const double SettleSeconds = 0.35;

    // Named one by one: listing every type of the tools would load the code checkers' libraries, which the memory bench
    // would then count as the game's.
    public static IReadOnlyDictionary<string, Type> Legs { get; } = new Type[]
        {
            typeof(BattleStops), typeof(ChatStops), typeof(CollectionsStops), typeof(DropStops), typeof(DuelStops),
            typeof(ItemScreenStops), typeof(ModesStops), typeof(OnlineStops), typeof(ProgressionStops), typeof(ShellStops),
            typeof(StatusStops), typeof(TutorialStops),
        }
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .ToDictionary(type => type.Name.Replace("Stops", ""), StringComparer.OrdinalIgnoreCase);

    /// <summary>Replaces services before each leg's scene is built.</summary>
    public Action<App>? Prepare { get; init; }

    public int Screens { get; private set; }

    public List<string> Problems { get; } = [];

    public void Walk(string leg)
    {
        var stops = (ITourStops)Activator.CreateInstance(Legs[leg])!;
        try
        {
            using var game = stops.Start(new GameOptions { Language = DeviceLanguages[language], Prepare = Prepare });
            foreach (var name in stops.Visit(game))
            {
                game.Run(SettleSeconds);
                Screens++;
                shoot?.Invoke(game, name);
                Problems.AddRange(ScreenCheck.Problems(game).Concat(CoverCheck.Problems(game))
                    .Concat(game.LogLines.Where(line => line.StartsWith("Missing picture")))
                    .Distinct()
                    .Where(problem => !Problems.Exists(known => known.EndsWith(problem)))
                    .Select(problem => $"{leg}/{name}: {problem}")
                    .ToArray());
            }
        }
        catch (Exception error)
        {
            Problems.Add($"{leg}: the tour broke off: {error}");
        }
    }
}
