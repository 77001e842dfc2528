namespace Tessarine.Engine.Net;

/// <summary>Hands web and mail addresses to the system. Without a host's launcher they are only logged.</summary>
public sealed class AddressOpener(Action<Uri> launch)
{
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            && App.Find<AddressOpener>() is { } opener)
            opener.Launch(uri);
        else
            Log.Info($"Not opened: {address.Split('?')[0]}");
    }

    private void Launch(Uri uri) => launch(uri);
}
