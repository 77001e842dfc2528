/*
 * Opens the list of ignored players and keeps its row count in step with ChatIgnoreData, which
 * holds the entries. SetCell has to run after a change there, as ChatIgnoreCell does when it
 * removes a player.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The list of ignored players.</summary>
public sealed partial class ChatIgnoreControl : UIPanelBack
{
    public ChatIgnoreControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static ChatIgnoreControl current => App.Find<ChatIgnoreControl>();

    public void Show()
    {
        ShowUIDrillDown();
        SetCell();
    }

    public void SetCell()
    {
        cells.Count = ChatIgnoreData.current.ignoreItems.Count;
        nobody.SetActive(cells.Count == 0);
    }

    private static void Bind(ChatIgnoreCell cell, int index)
    {
        // The item puts the id first, while SetData takes the name first.
        var (userId, userName) = ChatIgnoreData.current.ignoreItems[index];
        cell.SetData(userName, userId);
    }
}
