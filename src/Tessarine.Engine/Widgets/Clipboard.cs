namespace Tessarine.Engine.Widgets;

/// <summary>Puts text on the system's clipboard, where the host has one.</summary>
public sealed class Clipboard(Action<string> put)
{
    public static void Copy(string text) => App.TryFind<Clipboard>()?.Put(text);

    private void Put(string text) => put(text);
}
