using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The choice between the save on this device and the one on the server.</summary>
public sealed class FacebookDataSelectControl : UIPanelBack
{
    public FacebookDataSelectControl()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("saveChoice"))
        {
            new Grid(2, 12)
            {
                new ChoiceTile("ui/computer", defaults.useCurrentData, null, CurrentDataBtnClicked),
                new ChoiceTile("ui/restore", defaults.useServerData, null, ServerDataBtnClicked),
            },
        });
    }

    public static FacebookDataSelectControl current => App.Find<FacebookDataSelectControl>();

    public void Show() => ShowUIDrillDownRestrictBackBtn();

    public void CurrentDataBtnClicked() =>
        PopUp.Warn(defaults.useCurrentDataWarning, () => BackupRestoreControl.current._backupData(KeepCurrentData));

    public void ServerDataBtnClicked() => PopUp.Warn(defaults.useServerDataWarning, () =>
    {
        BackupRestoreControl.current.restoreData();
        HideUI();
    });

    private void KeepCurrentData()
    {
        GameData.facebookUserId = GameData.facebookUserIdTemp;
        HideUI();
    }
}
