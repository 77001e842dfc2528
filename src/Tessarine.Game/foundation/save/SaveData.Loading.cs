using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

// Filling the store: from the disk at the start, or from the server's backup.
public sealed partial class SaveData
{
    private const float RestoreQuitSeconds = 1;

    private static string SaveFile => FileSystem.TextFile(saveDataFileName);

    /// <summary>Replaces the store with the categories of a save text.</summary>
    /// <returns>False, with the store unchanged, when the text is damaged or holds no category.</returns>
    public static bool stringToData(string text)
    {
        if (SaveText.Read(text) is not { Count: > 0 } categories)
            return false;

        Store.Categories = categories;
        return true;
    }

    /// <summary>
    /// Replaces the save with an enciphered one from the server, then ends the app so that the next start reads it.
    /// </summary>
    /// <returns>False, with nothing changed, when the text is no save or cannot be written.</returns>
    public static bool RestoreData(string encryptDataStr)
    {
        var text = AES.Decrypt(encryptDataStr, AES.aesKey);
        if (SaveText.Read(text) is not { Count: > 0 } categories || !DataFolder.Current.Write(SaveFile, encryptDataStr))
            return false;

        if (GameControl.current.isDevMode)
        {
            // The text itself holds the login key and the linked ids.
            Log.Info($"RestoreData : {categories.Count} categories");
        }

        Store.Categories = categories;
        Store.IsRestored = true;
        FileSystem.SavePlayerPrefs(text);
        current.InvokeRealtime(nameof(AppQuit), current.AppQuit, RestoreQuitSeconds);
        return true;
    }

    /// <summary>
    /// Loads the save, once: the file, or else its copy, or else what either still holds. Whatever cannot be read is kept under
    /// another name.
    /// </summary>
    public void getGameData()
    {
        if (dataReady)
            return;

        Load();
        dataReady = true;
    }

    private static void Load()
    {
        var text = FileSystem.ReadEncryptFile(saveDataFileName);
        if (stringToData(text))
            return;

        var (folder, preferences) = (DataFolder.Current, Preferences.Current);
        var damagedFile = !IsAbsent(text) && folder.Exists(SaveFile) ? ReadOrNull(SaveFile) : null;
        var keptFile = !IsAbsent(text) && folder.Exists(SaveFile) ? folder.SetAside(SaveFile) : null;
        text = FileSystem.GetPlayerPrefsData();
        if (stringToData(text))
            return;

        if (!IsAbsent(text))
        {
            preferences.SetAside();
            preferences.Delete(saveDataFileName);
            preferences.Flush();
        }

        var kept = string.Join('\n', new[] { keptFile, preferences.KeptAside }.OfType<string>());
        var (salvaged, lost) = SaveSalvage.From(damagedFile, SaveSalvage.CopyIn(preferences.Text));
        if (salvaged.Count > 0)
        {
            Store.Categories = salvaged;
            Log.Warning($"The save was damaged. Lost: {string.Join(", ", lost)}. Kept:\n{kept}");
            var notice = lost.Count > 0
                ? TextUnit.Get("saveDamaged", LostParts.Describe(lost), kept)
                : TextUnit.Get("saveRepaired", kept);
            PopUp.Show(TextUnit.Warning, notice, TextUnit.OK, null);
        }
        else if (kept.Length > 0)
        {
            Log.Warning($"No copy of the save could be read. Kept:\n{kept}");
            PopUp.Show(TextUnit.Warning, TextUnit.Get("saveUnreadable", kept), TextUnit.OK, null);
        }
    }

    private static string? ReadOrNull(string name)
    {
        try
        {
            return DataFolder.Current.ReadText(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static bool IsAbsent(string text) => text is "" or FileSystem.NoText;
}
