using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

/// <summary>The words that neither a chat line nor a nickname may hold.</summary>
public static class TextFilter
{
    private static ChatFilter.SlangFilter chatFilter => App.State<ChatFilter.SlangFilter>();

    public static void makeChatFilter()
    {
        foreach (var word in TextParser.getCSVData(nameof(chatFilter)).Split('\n'))
            chatFilter.AddSlang(word);
    }

    public static bool hasSlang(string chat) => chatFilter.Check(chat);

    public static string Filter(string chat) => chatFilter.Filter(chat);
}
