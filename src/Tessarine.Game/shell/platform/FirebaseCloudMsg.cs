/*
 * Logs push tokens and messages, and on a phone reports the current language to the analytics.
 * Setting and RemoveNotiEvent attach and detach the handlers, and share eventAdded to keep track.
 * CheckFireBase waits in a routine for check to hold; _checkFireBase then asks for the push
 * dependencies and sends the locale only if the answer equals Available.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Shell;

/// <summary>Listens for push messages, and tells the analytics the player's language once the game is logged in.</summary>
public sealed class FirebaseCloudMsg : Node
{
    public const string Available = "available";

    private const string _locale = "locale";

    private bool eventAdded;

    public FirebaseCloudMsg() => App.Publish(this);

    public static FirebaseCloudMsg current => App.Find<FirebaseCloudMsg>();

    /// <summary>
    /// Does nothing while notifications are off or the handlers are attached; attaching them twice
    /// would log each message twice.
    /// </summary>
    public void Setting()
    {
        if (GameData.NotiOff || eventAdded)
            return;
        eventAdded = true;
        OfflineServices.Push.TokenReceived += OnTokenReceived;
        OfflineServices.Push.MessageReceived += OnMessageReceived;
    }

    public void RemoveNotiEvent()
    {
        // Clearing the flag lets a later Setting attach the handlers again.
        eventAdded = false;
        OfflineServices.Push.TokenReceived -= OnTokenReceived;
        OfflineServices.Push.MessageReceived -= OnMessageReceived;
    }

    public void CheckFireBase()
    {
        if (GameSettings.Current is { IsAndroid: true } or { IsIPhone: true })
            StartRoutine(CoroutineUtil.When(check, _checkFireBase));
    }

    /// <summary>
    /// Both must hold: the time stamp is known and the login is complete.
    /// </summary>
    public bool check() => TimeStamp.IsKnown && LogInControl.current.LogInComplete;

    /// <summary>
    /// Leaves the token itself out of the log.
    /// </summary>
    private static void OnTokenReceived(string token) => Log.Info("Received a push token.");

    private static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");

    private static void _checkFireBase()
    {
        // Read here, since the service may answer on a thread of its own.
        var (language, analytics) = (Localize.currentLocal, OfflineServices.Analytics);
        OfflineServices.Push.CheckDependencies(status =>
        {
            // Any other status is the description of what is wrong, so it goes into the error and
            // no locale is sent.
            if (status != Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
                return;
            }
            analytics.Send("property", _locale, (_locale, language));
            Log.Info($"CheckFireBase complete Locale : {language}");
        });
    }
}
