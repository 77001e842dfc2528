namespace Tessarine.Engine.Net;

/// <summary>Hands web and mail addresses to the system. Without a host's launcher they are only logged.</summary>
public sealed class AddressOpener(Action<Uri> launch)
{
    /// <returns>False for an address of any other kind.</returns>
    public static bool Open(string address)
    {
        var isSafe = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto";
        if (isSafe && App.TryFind<AddressOpener>() is { } opener)
            opener.Launch(uri!);
        else
            Log.Info($"Not opened: {address.Split('?')[0]}");
        return isSafe;
    }

    private void Launch(Uri uri) => launch(uri);
}
