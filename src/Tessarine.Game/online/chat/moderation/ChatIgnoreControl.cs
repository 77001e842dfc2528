using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The list of ignored players.</summary>
public sealed class ChatIgnoreControl : UIPanelBack
{
    private readonly RecyclingList<ChatIgnoreCell> cells = new(() => new ChatIgnoreCell(), Bind, cellHeight: 76);
    private readonly KvLabel nobody = KvLabel.EmptyNote(TextUnit.Of("nobodyIgnored"));

    public ChatIgnoreControl()
    {
        App.Publish(this);
        SetView(new Dialog(defaults.ignoreUserList, HideUI, height: 560)
        {
            new Box(Theme.Well, Theme.Radius) { Height = Length.Fill }
                .Holding(cells.Sized(Length.Fill, Length.Fill).Padded(10), nobody),
        });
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
        var (userId, userName) = ChatIgnoreData.current.ignoreItems[index];
        cell.SetData(userName, userId);
    }
}
