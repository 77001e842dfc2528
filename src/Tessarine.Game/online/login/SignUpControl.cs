using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Makes the player's account on the server, and links further ids to it.</summary>
public sealed partial class SignUpControl : Node
{
    // The login buttons stay in reach while the server answers.
    private bool signingUp;

    public SignUpControl() => App.Publish(this);

    public static SignUpControl current => App.Find<SignUpControl>();

    private static bool DevMode => GameControl.current.isDevMode;

    public static Dictionary<string, string> getParams() => IdsForm();

    public void SignUpWithGuest(Action signUpEndAction)
    {
        if (DevMode)
            Adopt(GameControl.current.TestGuestId, "", signUpEndAction);
        else
            Send(new ServerForm { [WebKeys._platform] = WebKeys._guest }, signUpEndAction);
    }

    public void SignUp(Action signUpEndAction) => Send(IdsForm(), signUpEndAction);

    /// <summary>Once a run, so that a server that refuses every account cannot hold the login screen.</summary>
    internal bool MaySignUpAfresh { get; private set; } = true;

    /// <summary>
    /// Gives a save whose account this server does not know, one from another server or the developer's test id, a guest
    /// account of this server. The save stays as it is, and the nickname and links are made again here.
    /// </summary>
    /// <param name="then">Runs also when the sign-up fails, with the old account.</param>
    internal void SignUpAfresh(Action then)
    {
        MaySignUpAfresh = false;
        Log.Info("The server knows no account of this save: signing up afresh");
        new ServerForm { [WebKeys._platform] = WebKeys._guest }.Post(
            WebKeys.SignUpURL,
            reply =>
            {
                if (reply[WebKeys._result].Text == WebKeys._complete && reply[WebKeys._userID].Text is { Length: > 0 } userId)
                    Adopt(userId, reply[WebKeys._loginKey].Text, then);
                else
                    then();
            },
            onFailure: then);
    }

    private static ServerForm IdsForm() => new ServerForm()
        .WithIfKnown(WebKeys._gamecenterID, GameData.gameCenterId)
        .WithIfKnown(WebKeys._gamecenterName, GameData.gameCenterNickName)
        .WithIfKnown(WebKeys._facebookUserID, GameData.facebookUserIdTemp)
        .With(WebKeys._platform, GameData.facebookUserIdTemp.Length > 0 ? WebKeys._facebook : ServerForm.LoginPlatform);

    private static void Adopt(string userId, string loginKey, Action signUpEndAction)
    {
        (GameData.userIdentifier, GameData.loginKey) = (userId, loginKey);

        // At once: the tutorial holds all saving before a timed save would be through.
        SaveData.SaveNow();
        signUpEndAction();
    }

    private void Send(ServerForm form, Action signUpEndAction)
    {
        if (signingUp || GameData.userIdentifier.Length > 0)
            return;
        signingUp = true;
        form.Post(WebKeys.SignUpURL, Answered, onFailure: () => signingUp = false);

        void Answered(Json reply)
        {
            signingUp = false;
            signUpCallback(reply, form.GetValueOrDefault(WebKeys._facebookUserID, ""), signUpEndAction);
        }
    }

    private static void signUpCallback(Json reply, string sentFacebookId, Action signUpEndAction)
    {
        var (result, userId, loginKey) =
            (reply[WebKeys._result].Text, reply[WebKeys._userID].Text, reply[WebKeys._loginKey].Text);
        if (result is not (WebKeys._complete or WebKeys._exist))
            PopUp.ServerError(result);
        else if (userId.Length == 0)
            PopUp.ServerError(WebAccess.BadReply);
        else if (result == WebKeys._exist)
            BackupRestoreControl.current.RestoreAccount(userId, loginKey, withoutBackup: KeepLocalSave);
        else
            KeepLocalSave();

        void KeepLocalSave()
        {
            if (reply[WebKeys._userName].Text is { Length: > 0 } name)
                GameData.UserName = name;
            if ((sentFacebookId.Length > 0 ? sentFacebookId : reply[WebKeys._facebookUserID].Text) is { Length: > 0 } facebookId)
                GameData.facebookUserId = facebookId;
            Adopt(userId, loginKey, signUpEndAction);
        }
    }
}
