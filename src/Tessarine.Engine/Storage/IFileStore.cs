namespace Tessarine.Engine.Storage;

/// <summary>The bare file operations of one folder. Each may fail with an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Where a file is kept, in words that the player or another program can follow.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns once it is on the disk. A crash may leave it torn.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
