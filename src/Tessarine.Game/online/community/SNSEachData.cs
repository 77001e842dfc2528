using Tessarine.Engine;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Online;

/// <summary>The field names of a post on the community board.</summary>
public static class SNSKeys
{
    public const string postNo = "postNo";
    public const string category = "category";
    public const string userName = "userName";
    public const string userLv = "userLv";
    public const string userId = "userId";
    public const string content = "content";
    public const string commentCount = "commentCount";
    public const string itemInfo = "itemInfo";
    public const string time = "time";
    public const string good = "good";
    public const string bad = "bad";
    public const string commentNo = "commentNo";
}

/// <summary>A post on the community board.</summary>
public sealed record SNSEachData(
    int postNo,
    int userLv,
    string userName,
    string postTime,
    SNSItemData itemData,
    int goodCount,
    int badCount,
    int replyCount,
    string contextString,
    bool isHot,
    Items.Category category);

/// <summary>The item shown with a post. Its record has the form of an item link in the chat.</summary>
public sealed record SNSItemData(
    string itemKey,
    Items.Grade grade,
    string setKey,
    Items.Category category,
    int accImage,
    int enhancedLv,
    int enhancedCount,
    List<string> sockets,
    List<ItemOptionContainer> socketItemOptions,
    List<ItemOptionContainer> itemOptions,
    ItemNameOption[]? ItemNameOption)
{
    public static SNSItemData makeData(string data)
    {
        var item = SavedItemObject.FromLink(Json.ParseOrEmpty(data));
        return new SNSItemData(
            item.itemKey, item.grade, item.setKey, item.category, item.accImage, item.enhancedLv, item.enhancedCount,
            item.sockets, item.socketItemOptions, item.itemOptions, item.ItemNameOption);
    }
}
