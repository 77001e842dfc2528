/*
 * Takes the player from launch to the start button. After a short delay LogInStart goes straight
 * to gameStart if the save has a user id; otherwise it waits for the platform login to end and
 * offers the account buttons. Those pass through the policy prompt and then sign up or look an id
 * up on the server, and a finished sign-up returns through gameStart. From there readyToPlay
 * fetches the mails and the account record before the start button can appear, and its click opens
 * the game.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The login screen: finds or makes the player's account, fetches its record, and offers the start button.</summary>
public sealed partial class LogInControl : Node
{
    public const string StartLogLine = "login : game start";

    private const float StartDelay = 0.3f;

    public LogInControl()
    {
        App.Publish(this);
        SocialLogInBtn = KvButton.Plain(defaults.loginGoogle, SocialBtnClicked).WithIcon("ui/computer");
        FacebookLogInBtn = KvButton.Plain(defaults.loginFacebook, FacebookBtnClicked).WithIcon("ui/key");
        GuestLogInBtn = KvButton.Main(defaults.loginGuest, GuestBtnClicked);
        StartBtnObject = KvButton.Main(TextUnit.Of("loginStart"), GameStartBtnClicked).WithIcon("ui/sword");
        BuildView();
    }

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum status
    {
        loading,
        readyToPlay,
        needUserRegist,
    }

    public static LogInControl current => App.Find<LogInControl>();

    /// <summary>
    /// Every assignment is logged, even one that repeats the present value.
    /// </summary>
    public status _status
    {
        get;
        private set
        {
            field = value;
            Log.Info($"login : {value}");
        }
    }

    /// <summary>The device has an account.</summary>
    public bool LogInComplete { get; private set; }

    public void LogInStart()
    {
        if (GameData.userIdentifier.Length > 0)
        {
            gameStart();
            return;
        }

        // Set before the wait begins, so that checkGameCenterID can find the test id and offer the
        // social button in dev mode.
        if (GameControl.current.isDevMode)
            GameData.gameCenterId = GameControl.current.TestGameId;
        AnalyticsControl.SetCustomEvent(AnalyticsKey.FirstGO);
        StartRoutine(CoroutineUtil.When(() => SocialController.current.gamecenterLoginEnd, checkGameCenterID));
    }

    public void checkGameCenterID()
    {
        _status = status.needUserRegist;
        SocialLogInBtn.label.textUnit = GameSettings.Current.IsIPhone ? defaults.loginApple : defaults.loginGoogle;
        // Shown only when the platform has already given an id, because CheckLogin does nothing
        // with an empty one. The other two buttons need no id beforehand.
        SocialLogInBtn.Active = GameData.gameCenterId.Length > 0;
        FacebookLogInBtn.Active = GuestLogInBtn.Active = true;
        RevealButtons();
    }

    /// <summary>
    /// Three steps in a row: the warning, the policy prompt, then the sign-up. Stopping at either
    /// of the first two leaves no account behind.
    /// </summary>
    public void GuestBtnClicked() =>
        PopUp.Warn(defaults.guestWarning, () => PolicyShow(() => SignUpControl.current.SignUpWithGuest(gameStart)));

    public void SocialBtnClicked() => PolicyShow(() => CheckLogin(GameData.gameCenterId, ServerForm.LoginPlatform));

    public void FacebookBtnClicked() => PolicyShow(() =>
    {
        if (!GameControl.current.isDevMode)
            FacebookControl.current.LoginFacebook();
        // The id is read inside the callback because the login may fill it only while this waits;
        // read earlier, it could be empty or left from a previous try. In dev mode LoginFacebook
        // is skipped and AwaitFacebookId supplies the test id.
        SignUpControl.current.AwaitFacebookId(() => CheckLogin(GameData.facebookUserIdTemp, WebKeys._facebook));
    });

    public void PolicyShow(Action loginAction)
    {
        AnalyticsControl.FirstInteraction();
        PolicyControl.current.Show(loginAction);
    }

    public void gameStart()
    {
        // Only an empty name is filled, so a guest name the save already has survives later
        // passes, such as the one from ReloadData.
        if (GameData.guestName.Length == 0)
            GameData.guestName = ChanceCalculate.generateGuestName();
        LogInComplete = true;
        readyToPlay();
    }

    public void readyToPlay()
    {
        // Not only after the fetch: a ban or an update notice leaves the screen without buttons.
        HideButtons();
        // Looked up again on each pass. SignUpAfresh clears MaySignUpAfresh before it calls
        // readyToPlay back, so the second fetch gets no refusal handler and the two cannot go on
        // calling each other.
        var signUp = SignUpControl.current;
        MailData.current.getMailData(
            () =>
            {
                // This callback runs after a failed fetch as well, so a player with an account can
                // still reach the start button without the server's record.
                Loading.loadingStop();
                _status = status.readyToPlay;
                StartBtnObject.Active = GameData.NewPolicyCheck;
                RevealButtons();
                if (!GameData.NewPolicyCheck)
                    PolicyNewControl.current.Show();
            },
            refusedLogin: signUp.MaySignUpAfresh ? () => signUp.SignUpAfresh(readyToPlay) : null);
    }

    public void GameStartBtnClicked()
    {
        Log.Info(StartLogLine);
        HideScreen();
        HeroControl.current.GameStart();
        SpeedUpAd.current.CheckAndStartSpeedUp();
        AdBoxControl.current.CheckAdBox();
        ChattingUIControl.current.ChatOff(GameData.chatOff);
    }

    /// <summary>
    /// Enters at gameStart, not LogInStart, so the account buttons are not offered again, but the
    /// mails and the record are fetched anew.
    /// </summary>
    public void ReloadData()
    {
        MainController.current.GameDataReady();
        Loading.loadingStart(true);
        gameStart();
    }

    protected override void Start()
    {
        ShowScreen();
        Loading.loadingStart(true);
        Invoke(nameof(LogInStart), LogInStart, StartDelay);
    }

    /// <summary>An id that the server knows brings its save back; any other gets a new account.</summary>
    private void CheckLogin(string id, string platform)
    {
        // A login that ended without an id gets here with an empty string. Nothing is sent, and
        // the buttons stay up for another try.
        if (id.Length == 0)
            return;
        new ServerForm { [WebKeys._gamecenterID] = id, [WebKeys._platform] = platform }.Post(WebKeys.GamecenterIDChkURL, json =>
        {
            var reply = RestoreObj.Read(json);
            if (reply.result == WebKeys._exist)
                BackupRestoreControl.Apply(reply);
            else
                SignUpControl.current.SignUp(gameStart);
        });
    }
}
