using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>The game's files in the data folder, and the text resources that ship with it.</summary>
public static class FileSystem
{
    /// <summary>What reading gives when there is neither a file nor a copy of it.</summary>
    public const string NoText = "null";

    private const string ScreenShotFile = "screenShot.png";

    private static DataFolder Folder => DataFolder.Current;

    public static string pathForDocumentsFile(string filename) => Folder.PathOf(filename);

    public static void WriteFileWithEncrypt(string fileName, string fileContents) =>
        WriteFileWithEncrypt(fileName, () => Encoding.UTF8.GetBytes(fileContents));

    /// <summary>
    /// Writes a file and its copy in the preference store, without waiting for the disk. When one fails, the other is still
    /// written. Flush the preference store to wait for both.
    /// </summary>
    /// <param name="fileName">Without its extension; also the key of the copy.</param>
    /// <param name="fileContents">Gives the text as UTF-8, possibly on another thread.</param>
    public static void WriteFileWithEncrypt(string fileName, Func<byte[]> fileContents)
    {
        var key = AES.aesKey;
        var enciphered = new Lazy<string>(() => AES.Encrypt(fileContents(), key));
        Folder.WriteLater(TextFile(fileName), () => Encoding.UTF8.GetBytes(enciphered.Value));
        Preferences.Current.SetString(fileName, enciphered);
        Preferences.Current.FlushLater();
    }

    /// <returns>The deciphered file, or else its copy; <see cref="NoText"/> or <see cref="AES._error"/> failing that.</returns>
    public static string ReadEncryptFile(string fileName)
    {
        try
        {
            var enciphered = Folder.ReadText(TextFile(fileName));
            if (enciphered is null)
            {
                Log.Info($"{fileName} :file not exist check playerprefs");
                enciphered = GameControl.current.deleteSaveFile ? "" : Preferences.Current.GetString(fileName);
            }

            return enciphered.Length == 0 ? NoText : AES.Decrypt(enciphered, AES.aesKey);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not read {fileName}: {error.Message}");
            return AES._error;
        }
    }

    public static void SavePlayerPrefs(string dataStr)
    {
        Preferences.Current.SetString(SaveData.saveDataFileName, AES.Encrypt(dataStr, AES.aesKey));
        Preferences.Current.Flush();
    }

    public static string GetPlayerPrefsData() =>
        Preferences.Current.GetString(SaveData.saveDataFileName) is { Length: > 0 } copy ? AES.Decrypt(copy, AES.aesKey) : "";

    /// <exception cref="InvalidDataException">The resource is missing or damaged.</exception>
    public static string ReadResourceEncryptTextFile(string fileName) =>
        Resources.Parse(fileName, () => AES.DecryptOrThrow(Resources.Read(TextFile(fileName)), GameSettings.Shipped.SaveKey));

    /// <exception cref="InvalidDataException">The resource is missing.</exception>
    public static string ReadResourceTextFile(string fileName) => Resources.Read(TextFile(fileName)).Replace("\r", "").Trim();

    public static string resourcesPath(string filename) => Resources.PathOf(filename);

    public static void SaveFileInResource(string fileName, string fileContents)
    {
        File.WriteAllText(resourcesPath(TextFile(fileName)), fileContents);
        Log.Info($"{fileName} save in resource complete");
    }

    public static void SaveEncryptFileInResource(string fileName, string fileContents)
    {
        File.WriteAllText(resourcesPath(TextFile(fileName)), AES.Encrypt(fileContents, GameSettings.Shipped.SaveKey));
        Log.Info($"{fileName} CSV file encrypt complete");
    }

    /// <summary>Does for one plain resource what the build does for every table.</summary>
    public static void EncryptAndSaveFileInResource(string fileName, string retunfileName) =>
        SaveEncryptFileInResource(retunfileName, ReadResourceTextFile(fileName));

    /// <returns>False when the picture could not be written.</returns>
    public static bool SaveScreenShot(byte[] bytes) => Folder.Write(ScreenShotFile, bytes);

    public static string ScreenShopPath() => pathForDocumentsFile(ScreenShotFile);

    /// <summary>Writes a plain table into the data folder, for a developer to look at.</summary>
    public static bool WriteFile(string fileName, string fileContents) => Folder.Write(CsvFile(fileName), fileContents);

    public static string ReadFile(string fileName)
    {
        var text = Folder.ReadText(CsvFile(fileName));
        if (text is null)
            Log.Info($"{fileName} :file not exist");

        return text ?? "";
    }

    internal static string TextFile(string fileName) => $"{fileName}.txt";

    private static string CsvFile(string fileName) => $"{fileName}.csv";
}
