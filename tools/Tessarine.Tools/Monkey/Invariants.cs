using System.Runtime.InteropServices;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Tools.Monkey;

/// <summary>What must hold of the player's belongings whatever is done to the game. A breach is thrown.</summary>
internal sealed class Invariants
{
    private static readonly (string Name, Func<long> Read)[] Balances =
        [.. CountsOf(() => CurrencyData.current), .. CountsOf(() => ChestData.current)];

    private HashSet<string> guarded = [];
    private HashSet<string> guardedBefore = [];

    public static void Require(bool holds, string breach)
    {
        if (!holds)
            throw new InvalidOperationException(breach);
    }

    /// <summary>The bag, the loadout and the save agree with each other.</summary>
    public static void CheckWhole()
    {
        // A restore replaces the save under the running game, which then ends.
        if (SaveData.isRestore)
            return;
        CheckBalances();
        var (store, sets) = (ItemSavedData.current, HeroEquipData.current.equipSet);
        var ids = store.savedItemObjects.Select(item => item.itemId).ToArray();
        var listed = SaveData.getArray(ItemSavedData.category, ItemSavedData.savedItemsIds).Select(id => id.Text);
        Require(ids.SequenceEqual(listed.Distinct()), "The save lists other items than the bag holds.");
        Require(store.UICategoryDatas.Sum(tab => tab.savedItemObject.Count) == ids.Length, "The bag's tabs and the bag differ.");
        var worn = sets.SelectMany((set, index) => set.equips.Where(id => id != "").Select(id => (id, index + 1)));
        var marked = store.savedItemObjects.Where(item => item.equiped != 0).Select(item => (item.itemId, item.equiped));
        Require(worn.Order().SequenceEqual(marked.Order()), "The loadout holds other items than are marked as worn.");
        var cards = Enum.GetValues<Pet>().Select(Collectible (pet) => new PetCard(pet))
            .Concat(HeroSkinData.Collectible.Select(skin => new SkinCard(skin)));
        Require(cards.All(card => card.Pieces >= 0), "A pet or a skin has fewer than no pieces.");
    }

    /// <summary>Cheap enough to follow every action.</summary>
    public void Check()
    {
        CheckBalances();
        (guardedBefore, guarded) = (guarded, guardedBefore);
        guarded.Clear();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(ItemSavedData.current.savedItemObjects))
        {
            if (item.equiped != 0 || (item.isLock && !IsBeingSet(item)))
                guarded.Add(item.itemId);
        }

        guardedBefore.ExceptWith(guarded);
        guardedBefore.RemoveWhere(id => ItemSavedData.current.savedItemObjects.Exists(item => item.itemId == id));
        if (guardedBefore.Count > (EnhanceEffect.current.NowThisPanelShow ? 1 : 0))
            Require(false, $"A locked or equipped item has vanished: {string.Join(", ", guardedBefore)}.");
    }

    /// <summary>Follows a newly started game: a bulk extraction may take an item as soon as it is unlocked.</summary>
    public void Watch() => ItemSavedData.itemChangeEvent += item =>
    {
        if (item is { isLock: false, equiped: 0 })
            guarded.Remove(item.itemId);
    };

    /// <summary>The game has gone back to an earlier save.</summary>
    public void Forget() => guarded.Clear();

    /// <summary>The lock keeps a gem from extraction, not from the socket that the player chooses for it.</summary>
    private static bool IsBeingSet(in SavedItemObject item) =>
        GemInfoControl.current.NowThisPanelShow && GemInfoControl.current.itemObject.itemId == item.itemId;

    private static void CheckBalances()
    {
        foreach (var (name, read) in Balances)
        {
            if (read() < 0)
                Require(false, $"The balance {name} is {read()}.");
        }
    }

    private static IEnumerable<(string, Func<long>)> CountsOf<T>(Func<T> store) => typeof(T).GetProperties()
        .Where(count => count.DeclaringType == typeof(T))
        .Where(count => count.PropertyType == typeof(int) || count.PropertyType == typeof(long))
        .Select(count => (count.Name, (Func<long>)(() => Convert.ToInt64(count.GetValue(store())))));
}
