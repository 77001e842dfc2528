using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Loot;

/// <summary>Shows an owned item in the chat. The receiver reads it with <see cref="SavedItemObject.FromLink"/>.</summary>
public static class ItemLink
{
    /// <returns>Null for normal and magic, which are not linked.</returns>
    public static string? getGradeColor(string grade) =>
        EnumParser.TryParse<Items.Grade>(grade, out _) is >= Items.Grade.rare and var known ? GradeLook.Html(known) : null;

    public static string makeItemTag(Items.Grade grade, string itemData, string itemName) =>
        string.Format(NumberFormat.Culture, TextUnit.itemTag, getGradeColor(grade.ToString()), itemData, itemName);

    /// <summary>Opens the chat with the item attached to the next message.</summary>
    /// <returns>False when the chat is off or takes no links.</returns>
    public static bool Post(SavedItemObject item)
    {
        if (GameData.chatOff || InputManager.current.itemList.Count == 0)
            return false;

        var name = ItemNameControl.current.getItemName(item);
        var tag = makeItemTag(item.grade, SaveData.getCategoryData(item.itemId).ToString(), name);
        InputManager.current.itemListOptions[0] = tag;
        ChattingUIControl.current.ShowItemInfoChat(TextUnit.Colored(GradeLook.Html(item.grade), $"[{name}]"));
        return true;
    }
}
