using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Copies the whole save to the server, and brings the copy back.</summary>
public sealed partial class BackupRestoreControl
{
    private const string _invalidLoginKey = "invalidLoginKey";

    private long _lastSavedTime;
    private bool autoBackupUnderWay;

    public static BackupRestoreControl current => App.State<BackupRestoreControl>();

    /// <summary>The server time of the last automatic backup, or of this run's first asking.</summary>
    public static long LastSavedTime
    {
        get => current._lastSavedTime != 0 ? current._lastSavedTime : LastSavedTime = TimeStamp.value;
        set => current._lastSavedTime = value;
    }

    private static GameControl Switches => GameControl.current;

    private static string BackupOwner =>
        Switches is { isDevMode: true, BackUpUserData: true } ? Switches.UserId : GameData.userIdentifier;

    /// <summary>After a restore the running game is out of date, and must no more reach the server than the disk.</summary>
    private static bool MayBackUp => BackupOwner.Length > 0 && !SaveData.isRestore;

    /// <param name="completeAction">Runs when the server has confirmed.</param>
    /// <param name="isManual">The player asked for it.</param>
    /// <param name="useFullLoading">Holds the player off until the reply.</param>
    public void backupData(Action? completeAction, bool isManual, bool useFullLoading)
    {
        if (MayBackUp)
            BackupForm(SaveData.DataToStringNow(), isManual).Post(WebKeys.backupURL, Answered, null, useFullLoading);

        void Answered(Json reply)
        {
            if (CheckBackupReply(reply))
                completeAction?.Invoke();
        }
    }

    /// <summary>The automatic backup. Every timed save asks again until one has succeeded.</summary>
    public void BackupDataForSave(string dataStr)
    {
        // Saves can come faster than a silent server times out.
        if (!MayBackUp || autoBackupUnderWay)
            return;
        autoBackupUnderWay = true;
        BackupForm(dataStr, isManual: false)
            .Post(WebKeys.backupURL, Answered, () => autoBackupUnderWay = false, useFullLoading: false);

        void Answered(Json reply)
        {
            autoBackupUnderWay = false;
            if (CheckBackupReply(reply))
                LastSavedTime = TimeStamp.value;
        }
    }

    /// <summary>Switched off: sends nothing, and never runs the action.</summary>
    public void _backupData(Action? completeAction)
    {
    }

    private static ServerForm BackupForm(string saveText, bool isManual) => new()
    {
        [WebKeys._userID] = BackupOwner,
        [WebKeys._dataFile] = AES.Encrypt(saveText, AES.aesKey),
        [WebKeys._backUp] = isManual ? WebKeys._manual : WebKeys._auto,
    };

    /// <summary>Whether the server took the backup; tells the player when it did not.</summary>
    private static bool CheckBackupReply(Json reply)
    {
        var (result, code) = (reply[WebKeys._result].Text, reply[WebKeys._resultCode].Text);
        if (result is nameof(WebResponseResult.complete) or _invalidLoginKey)
            return result != _invalidLoginKey;
        if (code != WebKeys._RC0010)
            LogUnusualCode(code);
        PopUp.ServerError(code == WebKeys._RC0010 ? result : code);
        return false;
    }

    private static void LogUnusualCode(string code) => Log.Info($"정상적이지 않은 결과코드: {code}");
}
