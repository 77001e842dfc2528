/*
 * Handles the account side of the settings page: the displayed name, the two linked accounts, and
 * manual backup and restore. SetBtns and SetNickName redraw the labels from GameData, and Show
 * calls both when the page opens. The click handlers check GameData first and then pass the work
 * to SignUpControl, NicknameInputControl or BackupRestoreControl. Developer mode skips the checks
 * on linking and restoring.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Shell;

// The name, the linked ids, and the copy of the save on the server.
public sealed partial class SettingControl
{
    public const int FreeNicknames = 2;
    private const int NicknamePrice = 500;

    private static bool DevMode => GameControl.current.isDevMode;

    /// <summary>
    /// The comparison is strict, so a restore is still refused when the clock equals
    /// RestoreAvailableTime.
    /// </summary>
    private static bool CanRestore => GameData.RestoreAvailableTime < TimeStamp.value;

    /// <summary>
    /// Read only after CanRestore has come out false, when the stored time is not yet past. The
    /// cast drops any fraction of the difference.
    /// </summary>
    private static string TimeUntilRestore =>
        NumberFormat.secToStringLong((int)(GameData.RestoreAvailableTime - TimeStamp.value));

    public void SetBtns()
    {
        // A link button shows only while its id is empty. The label below reads the button's
        // Active state back, so the button has to be set first.
        socialBtn.SetActive(GameData.socialGameId.Length == 0);
        gamecenterLabel.textUnit = (GameSettings.Current.IsIPhone, socialBtn.Active) switch
        {
            (true, true) => defaults.gameCenterReg,
            (true, false) => defaults.gamecenterConected,
            (false, true) => defaults.googlePlayReg,
            (false, false) => defaults.googlePlayConected,
        };
        FacebookBtn.SetActive(GameData.facebookUserId.Length == 0);
        facebookLabel.textUnit = FacebookBtn.Active ? defaults.facebookReg : defaults.facebookConected;
    }

    public void SetNickName()
    {
        Log.Info($"GameData.UserName : {GameData.UserName}");
        NickNameLabel.text = GameData.UserName.Length > 0 ? GameData.UserName : GameData.guestName;
        // A guest name is displayed but not handed to InputManager, whose nickName then stays as
        // it was.
        if (GameData.UserName.Length > 0)
            InputManager.current.nickName = GameData.UserName;
    }

    public void SignUpGameCenterBtnClicked()
    {
        if (DevMode || GameData.socialGameId.Length == 0)
            SignUpControl.current.RegistSocial();
    }

    public void SignUpFacebookBtnClickeked()
    {
        if (!DevMode && GameData.facebookUserId.Length > 0)
            return;
        // Developer mode skips the login and goes straight to the registration, even when an id is
        // already stored.
        if (!DevMode)
            FacebookControl.current.LoginFacebook();
        SignUpControl.current.RegistFacebook();
    }

    public void NicknameChangeBtnClicked()
    {
        // With FreeNicknames at 2, counts 0 and 1 change the name for free but need a
        // userIdentifier, while a count of 2 or more leads to the question about the price.
        if (GameData.nicknameChangeCount >= FreeNicknames)
            PopUp.Ask(defaults.nicknameChangeExplain, ChangeNicknameForAPrice);
        else if (GameData.userIdentifier.Length == 0)
            PopUp.Tell(defaults.needSignUp);
        else
            NicknameInputControl.current.Show(null);
    }

    public void BackupBtnClicked() => PopUp.Ask(defaults.backupDataWarn, () =>
        BackupRestoreControl.current.backupData(
            () => PopUp.Tell(defaults.dataBackupComplete), isManual: true, useFullLoading: true));

    public void RestoreBtnClicked()
    {
        Log.Info($"TimeStamp.value : {TimeStamp.value}");
        Log.Info($"RestoreAvailableTime : {GameData.RestoreAvailableTime}");
        if (DevMode)
            Restore();
        else if (CanRestore)
            PopUp.Ask(defaults.dataRestoreWarn, Restore);
        else
            PopUp.Tell(TextUnit.Of(defaults.cooldown, TimeUntilRestore));
    }

    public void HowToDataMoveClicked() =>
        PopUp.Show(TextUnit.Get(defaults.howToDataMove), TextUnit.Get(defaults.howToDataMoveExplain), TextUnit.OK, null);

    private static void Restore() => BackupRestoreControl.current.restoreData();

    private static void ChangeNicknameForAPrice()
    {
        // The balance is checked before the input window opens. The spending sits in the callback
        // given to that window, so nothing is deducted here.
        if (CurrencyData.current.checkFairystone(NicknamePrice))
            NicknameInputControl.current.Show(() => CurrencyData.current.UseFairystone(NicknamePrice));
    }

    private static void ChatReportBtnClicked() => ChatBanReportControl.current.Show();
}
