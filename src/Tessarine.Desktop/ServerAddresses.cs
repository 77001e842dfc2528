/*
 * Shared points the settings at one server before the game starts, and Fill later derives the
 * addresses still empty from the web address.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Desktop;

/// <summary>Works out the addresses that the settings leave empty.</summary>
internal static class ServerAddresses
{
    public static GameSettings Shared(GameSettings settings, string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? settings with { WebAddress = uri.AbsoluteUri.TrimEnd('/') + "/", ChatAddress = "", NoticeAddress = "" }
            : throw new StartException($"--server takes an address such as http://host:port, not \"{address}\".");

    /// <summary>One server answers for whatever has no address of its own.</summary>
    public static GameSettings Fill(GameSettings settings, string web)
    {
        // Appended directly, so web must end in a slash. Worked out first because the test chat
        // falls back to it.
        var chat = Or(settings.ChatAddress, $"{web}socket.io/");
        return settings with
        {
            WebAddress = web,
            TestWebAddress = Or(settings.TestWebAddress, web),
            ChatAddress = chat,
            TestChatAddress = Or(settings.TestChatAddress, chat),
            NoticeAddress = Or(settings.NoticeAddress, $"{web}notice"),
        };

        static string Or(string set, string fallback) => set.Length > 0 ? set : fallback;
    }
}
