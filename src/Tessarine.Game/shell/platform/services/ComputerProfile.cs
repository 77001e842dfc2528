/*
 * Keeps a local player's id, achievements and scores in one JSON document. The document is read on
 * first use and held in memory; each accepted change goes through Record, which updates it and
 * queues a write. Authenticate must come first, since Record refuses everything until then.
 */
using System.Security.Cryptography;
using Tessarine.Engine;
using Tessarine.Engine.Storage;

namespace Tessarine.Game.Shell;

/// <summary>Stands in for a phone's game service: a random id and the achievements, in a file beside the save.</summary>
public sealed class ComputerProfile : IGameService
{
    private const string FileName = "profile.json";
    private const int IdLength = 40;

    private Json? profile;

    /// <summary>
    /// A service published to the app takes precedence; this profile is used only when there is
    /// none.
    /// </summary>
    public static IGameService Service => App.TryFind<IGameService>() ?? App.State<ComputerProfile>();

    public bool IsAuthenticated { get; private set; }

    public string UserId => Profile["id"].Text;

    public string UserName => "Player";

    /// <summary>Each achievement's steps, or its percentage where progress is reported that way.</summary>
    public IEnumerable<(string Id, double Progress, bool IsPercent)> Achievements =>
        Profile["steps"].Members.Select(pair => (pair.Key, pair.Value.AsDouble, false))
            .Concat(Profile["percent"].Members.Select(pair => (pair.Key, pair.Value.AsDouble, true)));

    /// <summary>
    /// Reads the file once and caches it. Content that is not a JSON object gives way to a new
    /// object, which reaches the disk only at the next Store.
    /// </summary>
    private Json Profile => profile ??= Json.ParseOrEmpty(DataFolder.Current.ReadText(FileName)) is { IsObject: true } stored
        ? stored
        : Json.NewObject();

    public void Authenticate(Action<bool> done)
    {
        // The id is made at the first sign-in and kept from then on, so signing out and in again
        // gives the same player.
        if (UserId.Length == 0)
        {
            Profile["id"] = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
            Store();
        }
        IsAuthenticated = true;
        // Posted rather than called here, so that the caller's own code finishes before the answer
        // arrives.
        App.Post(() => done(true));
    }

    public void SignOut() => IsAuthenticated = false;

    public void IncrementAchievement(string id, int steps, Action<bool>? done = null) =>
        Record("steps", id, old => old + steps, done);

    /// <summary>
    /// Keeps the highest percentage: a report of 25 after one of 50 leaves 50.
    /// </summary>
    public void ReportProgress(string id, double percent, Action<bool>? done = null) =>
        Record("percent", id, old => Math.Max(old, percent), done);

    public void ReportScore(string leaderboard, long score) => Record("scores", leaderboard, old => Math.Max(old, score), null);

    public void ShowAchievements() => App.Find<ProfileAchievements>().Show(Achievements);

    private void Record(string table, string id, Func<double, double> update, Action<bool>? done)
    {
        var accepted = IsAuthenticated && id.Length > 0;
        if (accepted)
        {
            // The table is made on its first entry, since a new profile has none.
            if (!Profile[table].IsObject)
                Profile[table] = Json.NewObject();
            Profile[table][id] = update(Profile[table][id].AsDouble);
            Store();
        }
        // The callback hears of a refusal too: false when signed out or when the id is empty.
        done?.Invoke(accepted);
    }

    private void Store()
    {
        // Turned into bytes now, so the delayed write holds the state of this moment and does not
        // read the document while it changes.
        var bytes = System.Text.Encoding.UTF8.GetBytes(Profile.ToString());
        DataFolder.Current.WriteLater(FileName, () => bytes);
    }
}
