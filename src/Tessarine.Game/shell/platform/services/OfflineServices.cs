/*
 * Gives callers a working object for push messages, analytics and rewarded video when the app has
 * published none. Each static property looks for a published service first and falls back to one
 * shared instance, so callers need no null checks.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Stands in for adverts, push messages and analytics: no video is ever ready, and nothing leaves the machine.</summary>
public sealed class OfflineServices : IPushService, IAnalytics, IRewardedVideo
{
    private static readonly OfflineServices Instance = new();

    /// <summary>
    /// Handlers are discarded, because this class has no token or message to raise.
    /// </summary>
    event Action<string>? IPushService.TokenReceived
    {
        add { }
        remove { }
    }

    event Action<string>? IPushService.MessageReceived
    {
        add { }
        remove { }
    }

    public static IPushService Push => App.TryFind<IPushService>() ?? Instance;

    public static IAnalytics Analytics => App.TryFind<IAnalytics>() ?? Instance;

    public static IRewardedVideo Video => App.TryFind<IRewardedVideo>() ?? Instance;

    void IPushService.CheckDependencies(Action<string> done) => done(FirebaseCloudMsg.Available);

    void IAnalytics.Send(string channel, string name, params (string Name, object Value)[] parameters) =>
        Log.Info($"event {channel} {name} {string.Join(' ', parameters.Select(pair => $"{pair.Name}={pair.Value}"))}");

    bool IRewardedVideo.IsReady(string placement) => false;

    /// <summary>
    /// Answers at once with a failure, so a caller that skips IsReady still gets its callback.
    /// </summary>
    void IRewardedVideo.Show(string placement, Action<ShowResult> done) => done(ShowResult.Failed);
}
