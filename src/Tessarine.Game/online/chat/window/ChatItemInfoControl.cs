using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Shows an item that a player has linked in the chat, from the link's record alone.</summary>
public sealed partial class ChatItemInfoControl : UIPanelBack
{
    // No item has as many options or sockets. Each gets a row, and a forged link could ask for thousands.
    private const int LongestList = 32;

    public ChatItemInfoControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static ChatItemInfoControl current => App.Find<ChatItemInfoControl>();

    /// <summary>Data that is no item's record opens nothing.</summary>
    public void Show(string itemData, string OwnerName)
    {
        if (Json.ParseOrEmpty(itemData) is not { IsObject: true } record || record.Any(list => list.Count > LongestList))
            return;

        ShowUIDrillDown();
        OwnerNameLabel.Set(TextUnit.Of(defaults.chatItemOwner, OwnerName));
        description.ShowLinked(SavedItemObject.FromLink(record));
    }
}
