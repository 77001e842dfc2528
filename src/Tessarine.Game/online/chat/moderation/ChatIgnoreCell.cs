using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>One ignored player, with the button that takes them off the list.</summary>
public sealed class ChatIgnoreCell : Card
{
    private readonly KvLabel NameLabel = KvLabel.Strong().FillWidth();
    private string userName = "";
    private string userId = "";

    public ChatIgnoreCell() => this.Holding(NameLabel, KvButton.Plain(defaults.ignoreChatDelete, DeleteBtnClicked).Small());

    public void SetData(string userName, string userId) =>
        (this.userName, this.userId, NameLabel.text) = (userName, userId, userName);

    public void DeleteBtnClicked()
    {
        // The list may give this cell to another player while the question waits.
        var (name, id) = (userName, userId);
        PopUp.Ask(TextUnit.Of(defaults.ignoreChatDeleteConfirm, name), () =>
        {
            ChatIgnoreData.current.RemoveUser(name, id);
            ChatIgnoreControl.current.SetCell();
        });
    }
}
