/*
 * Links a game platform or Facebook id to the current account. Both routes end in Link, which asks
 * the server about the id: a free one is recorded in GameData, while one that is taken leads to an
 * offer to restore the save behind it. The Facebook route first waits in AwaitFacebookId, which
 * the login screen uses too, and then goes on in checkFacebookID.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

// Linking an id to the account that is already playing.
public sealed partial class SignUpControl
{
    public void RegistSocial()
    {
        if (DevMode)
            GameData.gameCenterId = GameControl.current.TestGameId;
        // Kept in a local, so that the callback records the id that was sent even if GameData
        // changes before the reply.
        var id = GameData.gameCenterId;
        if (id.Length == 0)
        {
            var reason = GameSettings.Current.IsAndroid ? defaults.googlePlayNotLogIn : defaults.gameCenterNotLogIn;
            PopUp.Show(TextUnit.Warning, TextUnit.Get(reason), TextUnit.OK, null);
            return;
        }

        // Any device but an iPhone counts as Android here. NoteLink splits the same way: _ios goes
        // to gamecenterIDCheck, and what is neither that nor Facebook goes to playgamesIDCheck.
        var platform = GameSettings.Current.IsIPhone ? WebKeys._ios : WebKeys._android;
        Link(id, platform, WebKeys._gameID, linked: () => GameData.socialGameId = id, declined: null);
    }

    public void RegistFacebook()
    {
        Loading.loadingStart(true);
        AwaitFacebookId(checkFacebookID);
    }

    public void checkFacebookID()
    {
        var id = GameData.facebookUserIdTemp;
        // The wait also ends for a login that gave no id, so an empty one is turned away here
        // before anything is sent.
        if (id.Length == 0)
        {
            Loading.loadingStop();
            PopUp.Tell(defaults.facebookLoginError);
            return;
        }

        // While a declined recovery code is remembered, the player is never asked for another.
        Link(id, WebKeys._facebook, WebKeys._facebookUserID,
            linked: () => GameData.facebookUserId = id, declined: () => GameData.facebookUserIdTemp = "");
    }

    public void updateUserTable() =>
        ServerForm.OfAccount().With(WebKeys._facebookUserID, GameData.facebookUserId).Post(WebKeys.updateUserTable, reply =>
        {
            if (reply[WebKeys._result].Text != WebKeys._complete)
            {
                PopUp.ServerError(reply.ToString());
                return;
            }

            GameData.facebookUserId = GameData.facebookUserIdTemp;
            SaveData.SaveActucal();
            BackupRestoreControl.current.backupData(ShowUpdated, isManual: false, useFullLoading: true);
        });

    /// <summary>Goes on when the Facebook login under way has ended, with or without an id.</summary>
    internal void AwaitFacebookId(Action then)
    {
        // The test id takes the place of a real login, and the condition below is then true from
        // the start.
        if (DevMode)
            GameData.facebookUserIdTemp = GameControl.current.TestFacebookId;
        StartRoutine(CoroutineUtil.When(() => DevMode || FacebookControl.current.Login, then));
    }

    private static void ShowUpdated()
    {
        PopUp.Tell(defaults.signUpSuccess);
        SettingControl.current.SetBtns();
    }

    /// <summary>
    /// The two callbacks hold what differs between the routes: linked stores the id in the save,
    /// and declined, which may be null, runs when the player refuses the other save. The
    /// restoreField argument names the form field that carries the id in a restore.
    /// </summary>
    private static void Link(string id, string platform, string restoreField, Action linked, Action? declined)
    {
        var form = ServerForm.OfAccount().With(WebKeys._gamecenterID, id).With(WebKeys._platform, platform);
        form.Post(WebKeys.FackebookIDChkURL, reply =>
        {
            switch (reply[WebKeys._result].Text)
            {
                case WebKeys._notExist:
                    // Runs first, as does NoteLink, so that GameData holds the new link by the
                    // time the settings buttons are set again.
                    linked();
                    UserRecord.NoteLink(platform, id);
                    SettingControl.current.SetBtns();
                    PopUp.Show(TextUnit.result, TextUnit.Get(defaults.idRegOk), TextUnit.OK, null);
                    break;
                case WebKeys._exist:
                    var question = TextUnit.Get(defaults.idDuplicate, reply[WebKeys._userID].Text);
                    PopUp.Show(TextUnit.result, question, TextUnit.Yes, TakeOver, TextUnit.No, declined);
                    break;
                // Neither answer fits, so the server's own word is shown and no link is recorded.
                case var other:
                    PopUp.ServerError(other);
                    break;
            }
        });

        // The platform sent here is currentDevice, not the one Link was given; the kind of id is
        // told by the name of the field instead.
        void TakeOver() => BackupRestoreControl.current.RestoreDataWithParm(
            new() { [WebKeys._platform] = BackupRestoreControl.currentDevice, [restoreField] = id });
    }
}
