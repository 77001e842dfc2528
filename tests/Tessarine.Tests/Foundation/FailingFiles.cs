using Tessarine.Engine.Storage;

namespace Tessarine.Tests.Foundation;

/// <summary>A folder in which chosen changes fail. A failing write leaves half of its bytes behind.</summary>
internal sealed class FailingFiles(IFileStore files) : IFileStore
{
    /// <summary>Asked before each change, with the name of the file.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public string PathOf(string name) => files.PathOf(name);

    public bool Exists(string name) => files.Exists(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        files.Write(name, bytes[..(bytes.Length / 2)]);
        Change(name, () => files.Write(name, bytes));
    }

    public void Move(string name, string newName) => Change(name, () => files.Move(name, newName));

    public void Delete(string name) => Change(name, () => files.Delete(name));

    private void Change(string name, Action change)
    {
        if (Fails(name))
            throw new IOException("No space left on device");

        change();
    }
}
