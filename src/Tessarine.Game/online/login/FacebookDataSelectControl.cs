/*
 * Lets the player keep either the save on this device or the one on the server. Both buttons only
 * open a warning; agreeing to it starts a backup or a restore through BackupRestoreControl, and
 * the panel then hides.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The choice between the save on this device and the one on the server.</summary>
public sealed partial class FacebookDataSelectControl : UIPanelBack
{
    public FacebookDataSelectControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static FacebookDataSelectControl current => App.Find<FacebookDataSelectControl>();

    public void Show() => ShowUIDrillDownRestrictBackBtn();

    public void CurrentDataBtnClicked() =>
        PopUp.Warn(defaults.useCurrentDataWarning, () => BackupRestoreControl.current._backupData(KeepCurrentData));

    public void ServerDataBtnClicked() => PopUp.Warn(defaults.useServerDataWarning, () =>
    {
        // No callback is passed here, so the panel hides as soon as the call returns.
        BackupRestoreControl.current.restoreData();
        HideUI();
    });

    /// <summary>
    /// Handed to _backupData as its callback, so the pending Facebook id becomes the save's own
    /// only when that calls back, not on the click.
    /// </summary>
    private void KeepCurrentData()
    {
        GameData.facebookUserId = GameData.facebookUserIdTemp;
        HideUI();
    }
}
