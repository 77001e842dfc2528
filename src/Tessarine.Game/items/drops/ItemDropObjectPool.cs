using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Scatters loot on the field, from the spot where enemies stand, and slides it to the running hero.</summary>
public sealed class ItemDropObjectPool : Node
{
    public const int pooledCount = 8;

    /// <summary>Corners of the ground on which drops land, in world units from the pool.</summary>
    public static readonly Vector2 minPos = new(-0.2f, -0.2f);
    public static readonly Vector2 maxPos = new(2.2f, 0.06f);

    public ItemDropObjectPool()
    {
        App.Publish(this);
        pooledItems = [.. Enumerable.Range(0, pooledCount).Select(_ => new ItemDropObject { Active = false })];
        Add(pooledItems);
    }

    public static ItemDropObjectPool current => App.Find<ItemDropObjectPool>();

    public List<ItemDropObject> pooledItems { get; }

    /// <summary>The sound of the best grade in a drop. Myth has none: it never drops.</summary>
    public static SfxEffect? DropSound(IEnumerable<ItemContainer> items) => items.Max(item => (Items.Grade?)item.grade) switch
    {
        null or Items.Grade.nomal => SfxEffect.normalItemDrop,
        Items.Grade.magic => SfxEffect.magicItemDrop,
        Items.Grade.rare => SfxEffect.rareItemDrop,
        Items.Grade.set => SfxEffect.setItemDrop,
        Items.Grade.legend => SfxEffect.legendItemDrop,
        Items.Grade.epic => SfxEffect.epicItemDrop,
        _ => null,
    };

    public void ItemDrop(List<ItemContainer> itemList)
    {
        for (var i = 0; i < itemList.Count; i++)
            pooledItems[i].DropItem(itemList[i], LandingSpot(i, itemList.Count));

        if (DropSound(itemList) is { } sound)
            AudioSourcePool.AudioPlay(sound);
    }

    /// <summary>Shows books whose mastery has been paid already, as many as there are objects for.</summary>
    public void ItemMasteryBookDrop(List<Items.Category> cat)
    {
        var count = Math.Min(cat.Count, pooledCount);
        for (var i = 0; i < count; i++)
            pooledItems[i].DropBook(cat[i], LandingSpot(i, count));

        AudioSourcePool.AudioPlay(SfxEffect.legendItemDrop);
    }

    /// <param name="_speed">In world units a second.</param>
    /// <param name="heroXPos">Where in the world a drop is picked up.</param>
    public void MoveItem(float _speed, float heroXPos)
    {
        foreach (var drop in pooledItems)
        {
            if (drop.Active)
                drop.ItemMove(_speed, heroXPos);
        }

        EssenceCollectorControl.current.DropObject.ItemMove(_speed, heroXPos);
        if (SummonerUIControl.current.DropObject is { Active: true } summonGem)
            summonGem.ItemMove(_speed, heroXPos);
    }

    public void Stop() => pooledItems.ForEach(drop => drop.nowMove = false);

    /// <summary>Each drop of a kill has a strip of the ground to itself, so that none hides another.</summary>
    private static Vector2 LandingSpot(int index, int count) =>
        new(float.Lerp(minPos.X, maxPos.X, (index + Rand.Range(0.25f, 0.75f)) / count), Rand.Range(minPos.Y, maxPos.Y));
}
