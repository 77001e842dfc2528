/*
 * Logs the player in through an ISocialLogin client and leaves the account id in
 * GameData.facebookUserIdTemp. LoginFacebook clears Login, then accepts an id that is already
 * there or goes through AuthCallback, which copies the client's id and sets Login. A caller
 * therefore waits for Login and only then reads the id. Waking and resuming from a pause
 * initialise the client or mark it active.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The login that moves an account between devices. Here it is a recovery code.</summary>
public sealed class FacebookControl : Node
{
    /// <summary>
    /// The time scale when the client's dialog hid the game, put back by OnGameShown.
    /// </summary>
    private float scaleBeforeDialog = 1;

    public FacebookControl() => App.Publish(this);

    public static FacebookControl current => App.Find<FacebookControl>();

    /// <summary>The last request has ended. It succeeded if <see cref="GameData.facebookUserIdTemp"/> holds an id.</summary>
    public bool Login { get; private set; }

    /// <summary>
    /// A login provided by the host wins; without one the recovery code dialog is the client.
    /// </summary>
    private static ISocialLogin Client => App.TryFind<ISocialLogin>() ?? App.Find<RecoveryCodeDialog>();

    public void LoginFacebook()
    {
        Login = false;
        var onPhone = GameSettings.Current is { IsAndroid: true } or { IsIPhone: true };
        // Off a phone, dev mode puts in the test id, and if that is not empty the request ends
        // below without the client.
        if (!onPhone && GameControl.current.isDevMode)
            GameData.facebookUserIdTemp = GameControl.current.TestFacebookId;

        if (GameData.facebookUserIdTemp.Length > 0)
            Login = true;
        else if (onPhone)
            Client.LogIn("public_profile", AuthCallback);
        else
            AuthCallback();
    }

    public void SendAnalytics(string eventName) => OfflineServices.Analytics.Send("social", eventName);

    public bool isLogedIn() => Client.UserId.Length > 0;

    public void LogOut() => Client.LogOut();

    public void SendLog_fb(int questNum, int currentRaid) => OfflineServices.Analytics.Send(
        "social",
        "fb_mobile_content_view",
        ("fb_content_id", "퀘스트"),
        ("fb_description", "진행중인 퀘스트"),
        ("fb_success", "1"),
        ("fb_level", questNum),
        ("fb_num_items", GameData.playTime));

    protected override void Awake() => Activate();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Activate();
    }

    /// <summary>
    /// Runs after a failed initialisation too, so the state is tested again before the client is
    /// marked active.
    /// </summary>
    private static void InitCallback()
    {
        if (Client.IsInitialised)
            Client.MarkActive();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    /// <summary>
    /// While the client is not initialised, each resume tries again, so a failed start is not
    /// final.
    /// </summary>
    private void Activate()
    {
        if (Client.IsInitialised)
            Client.MarkActive();
        else
            Client.Initialise(InitCallback, OnGameShown);
    }

    private void OnGameShown(bool shown)
    {
        // A speed boost runs out in real time, and may have set the scale since: that one stands.
        if (!shown)
            (scaleBeforeDialog, Time.Scale) = (Time.Scale, 0);
        else if (Time.Scale == 0)
            Time.Scale = scaleBeforeDialog;
    }

    /// <summary>
    /// Sets Login on failure as well, or a waiting caller would hang; the id is then still empty,
    /// since LoginFacebook comes here only without one. Off a phone it runs with no LogIn before
    /// it, so it succeeds only if the client already holds a user id.
    /// </summary>
    private void AuthCallback()
    {
        if (isLogedIn())
        {
            GameData.facebookUserIdTemp = Client.UserId;
        }
        else
        {
            Log.Info("User cancelled login");
            PopUp.Tell((defaults)6);
        }
        Login = true;
    }
}
