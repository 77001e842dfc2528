/*
 * Brings a save back from the server. The three ways of restoring differ in how they identify the
 * account and in the one refusal they handle themselves; each passes its form and that rule to
 * AskForBackup, which posts it and sorts the reply. A complete reply goes on to Apply, which
 * replaces the save and quits the game.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class BackupRestoreControl
{
    private const string _cooldown = "cooldown";
    private const string RestoreFail = "restoreFail";
    /// <summary>
    /// Compared with the reply's resultCode, whereas the cooldown word above is compared with its
    /// result.
    /// </summary>
    private const string NoBackupCode = WebKeys._RC0001;

    public static string currentDevice => GameSettings.Current.IsIPhone ? "apple" : "google";

    public void restoreData()
    {
        var form = new ServerForm { [WebKeys._platform] = currentDevice };
        // In developer mode this switch restores the configured user's save instead of the
        // player's own.
        if (Switches is { isDevMode: true, GetUserData: true })
        {
            form.With(WebKeys._userID, Switches.UserId);
        }
        else
        {
            // Sends whichever ids are known, so a player can be found by a linked account even
            // without a user id.
            form.WithIfKnown(WebKeys._userID, GameData.userIdentifier)
                .WithIfKnown(WebKeys._gameID, GameData.socialGameId)
                .WithIfKnown(WebKeys._facebookUserID, GameData.facebookUserId);
        }

        // A reply with no result word, as an unreadable one might give, is shown as a failed
        // restore, since it has no outcome to report.
        AskForBackup(form, reply => reply.result.Length == 0, _ => PopUp.ServerError(RestoreFail));
    }

    /// <summary>Takes over the account that a linked id belongs to.</summary>
    public void RestoreDataWithParm(Dictionary<string, string> parm) => AskForBackup(
        parm.Aggregate(new ServerForm(), (form, field) => form.With(field.Key, field.Value)),
        reply => reply.result == _cooldown,
        reply => Log.Info($"The next restore is possible an hour after {reply.lastRestoreTime} ms."));

    /// <summary>Restores an account that this device has just entered, before the local save can replace its backup.</summary>
    internal void RestoreAccount(string userId, string loginKey, Action withoutBackup) => AskForBackup(
        new ServerForm { [WebKeys._userID] = userId, [WebKeys._loginKey] = loginKey, [WebKeys._platform] = currentDevice },
        reply => reply.resultCode == NoBackupCode,
        _ => withoutBackup());

    /// <summary>Replaces the save and ends the app. Data that is no save changes nothing.</summary>
    internal static void Apply(RestoreObj reply)
    {
        // The app quits only after the save was accepted, because the running game still holds the
        // old state in memory.
        if (SaveData.RestoreData(reply.content.Text))
            PopUp.Tell(defaults.restoreDataComplete, UIPanelControl.current.ApplicationQuit);
        else
            PopUp.ServerError(RestoreFail);
    }

    /// <summary>Every way of restoring treats one kind of refusal in its own way.</summary>
    private static void AskForBackup(ServerForm form, Predicate<RestoreObj> isSpecial, Action<RestoreObj> onSpecial) =>
        form.Post(WebKeys.restoreURL, json =>
        {
            var reply = RestoreObj.Read(json);
            // The order decides: success first, then the caller's own refusal, then the general
            // ones. RestoreAccount thus gets a missing backup as its cue to go on, while for the
            // other callers it ends in an error message.
            if (reply.result == nameof(WebResponseResult.complete))
            {
                Apply(reply);
            }
            else if (isSpecial(reply))
            {
                onSpecial(reply);
            }
            else if (reply.result != _invalidLoginKey)
            {
                // A missing backup is an ordinary answer and is not logged as unusual, but the
                // player is still told. An invalid login key passes through without a message
                // here.
                if (reply.resultCode != NoBackupCode)
                    LogUnusualCode(reply.resultCode);
                PopUp.ServerError(reply.resultCode);
            }
        });
}
