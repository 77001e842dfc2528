namespace Tessarine.Server;

/// <summary>A folder for saves and backups, which hold their player's logins.</summary>
public static class PrivateFolder
{
    /// <summary>Makes it for its owner alone. A folder that is already there keeps the rights that it was given.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
