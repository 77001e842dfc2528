using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>The store of everything the player owns and has done, and the loop that keeps it on the disk.</summary>
public sealed partial class SaveData : Node
{
    public const string saveDataFileName = "saveData";

    private const float SaveLoopSeconds = 10;
    private const float SecondsPerCategory = 0.2f;
    private const float QuitSeconds = 0.5f;
    private const long BackupSeconds = 900;

    private bool quitGoOn;
    private bool toldFailure;

    public SaveData() => App.Publish(this);

    public static SaveData current => App.Find<SaveData>();

    /// <summary>A restore has replaced the save. The managers still cache the old one, so nothing is written any more.</summary>
    public static bool isRestore => Store.IsRestored;

    public bool dataReady { get; private set; }

    /// <summary>Holds all saving, for steps of the tutorial that must not be resumed half-way.</summary>
    public bool dataSaveRestrict { get; set; }

    public bool nowMakeDataStr { get; private set; }

    /// <summary>Why the latest save did not reach the disk, once it has landed; null while saving works or is held.</summary>
    public string? SavingFailure => MaySave
        ? DataFolder.Current.FailureOf(SaveFile) ?? DataFolder.Current.FailureOf(Preferences.FileName)
        : null;

    private static SaveStore Store => App.State<SaveStore>();

    private bool MaySave => dataReady && !dataSaveRestrict && !isRestore && !Store.IsAbandoned;

    /// <summary>Starts a timed save, unless one is under way.</summary>
    public static void SaveActucal()
    {
        if (current.MaySave && !current.nowMakeDataStr)
            current.StartRoutine(current.getDataStr(current.FinishTimedSave));
    }

    /// <summary>Saves at once and waits for the disk.</summary>
    public static void SaveNow()
    {
        if (current.MaySave)
        {
            WriteSave();
            Preferences.Current.Flush();
        }
    }

    /// <summary>Writes nothing for the rest of this run; for a start that could not build the whole game.</summary>
    public static void AbandonRun() => Store.IsAbandoned = true;

    public static string DataToStringNow() => Encoding.UTF8.GetString(SaveText.Join(SaveText.Write(data, Store.Lines)));

    public void dataToString(Action<string> callBack) =>
        StartRoutine(getDataStr(() => callBack(DataToStringNow())));

    /// <summary>The last save of a run. It happens once, however often it is asked for.</summary>
    public void ApplicationQuit()
    {
        if (quitGoOn)
            return;

        quitGoOn = true;
        if (!isRestore)
        {
            TimeStamp.current.ApplicationQuit();
            SaveAndFlush("quit save");

            // The player may stay on over a save that failed; the next quit then tries again.
            quitGoOn = SavingFailure is null;
        }
    }

    public void AppQuit()
    {
        ApplicationQuit();
        InvokeRealtime(nameof(quitDelay), quitDelay, QuitSeconds);
    }

    public void quitDelay() => App.Quit();

    protected override void Start()
    {
        StartRoutine(SaveLoop());
        getGameData();
    }

    protected override void OnPause(bool paused)
    {
        if (!isRestore)
            SaveAndFlush("pause save");
    }

    protected override void OnQuit()
    {
        var quitSaved = quitGoOn;
        ApplicationQuit();
        if (quitSaved)
        {
            // The game ran on between the quit save and the end of the process; keep what it found meanwhile.
            SaveNow();
        }

        DataFolder.Current.Settle();
    }

    private static void WriteSave()
    {
        var pieces = SaveText.Write(data, Store.Lines);
        FileSystem.WriteFileWithEncrypt(saveDataFileName, () => SaveText.Join(pieces));
    }

    private static void SaveAndFlush(string reason)
    {
        Log.Info(reason);
        SaveNow();
        Preferences.Current.Flush();
    }

    private IEnumerator<Wait> SaveLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(SaveLoopSeconds);
            DataFolder.Current.LogFailures();
            TellSaving();
            SaveActucal();
        }
    }

    /// <summary>
    /// Prepares the lines one by one, so that no frame bears them all. The text is taken in one instant afterwards, so
    /// that it never holds an item's id without the item, or a purchase without its price.
    /// </summary>
    private IEnumerator<Wait> getDataStr(Action callBack)
    {
        nowMakeDataStr = true;
        foreach (var values in data.Values.ToArray())
        {
            Store.Lines.Utf8Of(values);
            yield return Wait.Seconds(SecondsPerCategory);
        }

        nowMakeDataStr = false;
        callBack();
    }

    /// <summary>Tells the player when saving starts to fail, and when it works again.</summary>
    private void TellSaving()
    {
        var failure = SavingFailure;
        if (failure is not null && !toldFailure)
            PopUp.Show(TextUnit.Warning, TextUnit.Get("saveFailing", failure), TextUnit.OK, null);
        else if (failure is null && toldFailure)
            ToastMessageObject.current.Show(TextUnit.Get("saveWorksAgain"));

        toldFailure = failure is not null;
    }

    private void FinishTimedSave()
    {
        if (!MaySave)
            return;

        WriteSave();
        if (!GameControl.current.isDevMode && TimeStamp.IsKnown
            && TimeStamp.value - BackupRestoreControl.LastSavedTime > BackupSeconds)
        {
            BackupRestoreControl.current.BackupDataForSave(DataToStringNow());
            Log.Info("backupAuto");
        }
    }
}
