using Tessarine.Engine;

namespace Tessarine.Game.Online;

// TODO(online)
/// <summary>Backs the save up on the server.</summary>
public sealed class BackupRestoreControl : Node
{
    public static BackupRestoreControl current => App.State<BackupRestoreControl>();

    public static long LastSavedTime => 0;

    public void BackupDataForSave(string dataStr) { }

    public void backupData(Action? callback, bool isManual, bool useFullLoading) { }
}
