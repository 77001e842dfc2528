using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

/// <summary>The players whose lines are not shown, in the order in which they were ignored.</summary>
public sealed class ChatIgnoreData : Node
{
    public const string category = "chatIgnore";

    private const string DataKey = "data";
    private const string IdKey = "id";
    private const string NameKey = "name";

    private List<Item> items = [];

    public ChatIgnoreData() => App.Publish(this);

    public static ChatIgnoreData current => App.Find<ChatIgnoreData>();

    public IReadOnlyList<Item> ignoreItems => items;

    public void makeData() =>
        items = [.. SaveData.getArray(category, DataKey).Select(entry => new Item(entry[IdKey].Text, entry[NameKey].Text))];

    public bool CheckId(string userId) => items.Exists(item => item.userId == userId);

    public void AddUser(string userName, string userId)
    {
        items.Add(new Item(userId, userName));
        Save();
    }

    /// <summary>Removes the first entry of the id only: a player who was ignored twice stays ignored.</summary>
    public void RemoveUser(string userName, string userId)
    {
        if (items.Find(item => item.userId == userId) is { } first)
            items.Remove(first);
        Save();
    }

    private void Save() => SaveData.SetArray(
        Json.ArrayOf(items.Select(item => Json.NewObject((NameKey, item.userName), (IdKey, item.userId)))), category, DataKey);

    public sealed record Item(string userId, string userName);
}
