/*
 * Loads the item pictures once, when the node is built, and finds the one that fits an item's
 * grade, category and key. The lists built from enum names follow the order of Enum.GetNames, and
 * Keyed searches that same order, so a name's position in its enum is the index of its picture.
 * Plain rings, bangles and amulets have numbered looks instead: DrawAccImage picks a number for a
 * new accessory, and getItemImage takes the number from accImage.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Loot;

/// <summary>The pictures of items. A key that the game does not know has none.</summary>
public sealed class ItemImageContainer : Node
{
    /// <summary>How many looks a plain ring, bangle or amulet can have.</summary>
    public const int AccImageCount = 8;

    /// <summary>
    /// Property initialisers run before this body, so the lists are filled by the time the node is
    /// published.
    /// </summary>
    public ItemImageContainer() => App.Publish(this);

    public static ItemImageContainer current => App.Find<ItemImageContainer>();

    /// <summary>
    /// A key that is also a gem's name takes its picture from gems/, any other from items/.
    /// </summary>
    public IReadOnlyList<Sprite> itemImages { get; } = [.. Enum.GetNames<Items.Key>().Select(key => GemImage(key) ?? Art(key))];

    public IReadOnlyList<Sprite> ringImages { get; } = Looks(Items.Category.ring);

    public IReadOnlyList<Sprite> bangleImages { get; } = Looks(Items.Category.bangle);

    public IReadOnlyList<Sprite> amuletImages { get; } = Looks(Items.Category.amulet);

    public IReadOnlyList<Sprite> SetItemImages { get; } = Array.ConvertAll(Enum.GetNames<Items.Set>(), Art);

    public IReadOnlyList<Sprite> LegendItemImages { get; } = Array.ConvertAll(Enum.GetNames<Items.Legend>(), Art);

    public IReadOnlyList<Sprite> EpicItemImages { get; } = Array.ConvertAll(Enum.GetNames<Items.Epic>(), Art);

    public IReadOnlyList<Sprite> MythItemImages { get; } = Array.ConvertAll(Enum.GetNames<Items.Myth>(), Art);

    public Sprite enhance_acc { get; } = Sprite.Load("currency/gem_enhance_acce");

    public Sprite enhance_weapon { get; } = Sprite.Load("currency/gem_enhance_weapon");

    public Sprite enhance_armor { get; } = Sprite.Load("currency/gem_enhance_defence");

    public Sprite unbrokenItem { get; } = Sprite.Load("currency/unbroken_shield");

    public Sprite fariystone { get; } = Sprite.Load("currency/fairystone");

    public Sprite essence { get; } = Sprite.Load("currency/essence");

    /// <returns>Null for an empty socket and for any other text that names no gem.</returns>
    public static Sprite? GemImage(string key) => Enum.IsDefined(typeof(Items.Gem), key) ? Sprite.Load($"gems/{key}") : null;

    /// <summary>
    /// The four special grades are tried first, so an epic ring shows its own picture and ignores
    /// accImage. In other grades a ring, bangle or amulet goes by accImage, and the rest by key. A
    /// look outside the list, such as 8 with looks 0 to 7, gives null.
    /// </summary>
    public Sprite? getItemImage(IItemIdentity itemObject) => itemObject.grade switch
    {
        Items.Grade.set => Keyed<Items.Set>(SetItemImages, itemObject.itemKey),
        Items.Grade.legend => Keyed<Items.Legend>(LegendItemImages, itemObject.itemKey),
        Items.Grade.epic => Keyed<Items.Epic>(EpicItemImages, itemObject.itemKey),
        Items.Grade.myth => Keyed<Items.Myth>(MythItemImages, itemObject.itemKey),
        _ when LooksOf(itemObject.category) is { } looks => looks.ElementAtOrDefault(itemObject.accImage),
        _ => Keyed<Items.Key>(itemImages, itemObject.itemKey),
    };

    public Sprite? getItemImageChat(IItemIdentity itemObject) => getItemImage(itemObject);

    /// <returns>A look for a new accessory; 0 for any other category.</returns>
    public int DrawAccImage(Items.Category category) => category switch
    {
        Items.Category.ring => getRandRingAccImg(),
        Items.Category.bangle => getRandBangleImg(),
        Items.Category.amulet => getRandAmuletImg(),
        _ => 0,
    };

    public int getRandRingAccImg() => Rand.Range(0, ringImages.Count);

    public int getRandBangleImg() => Rand.Range(0, bangleImages.Count);

    public int getRandAmuletImg() => Rand.Range(0, amuletImages.Count);

    private static Sprite Art(string key) => Sprite.Load($"items/{key}");

    private static Sprite[] Looks(Items.Category category) =>
        [.. Enumerable.Range(0, AccImageCount).Select(index => Art($"{category}_{index}"))];

    /// <summary>
    /// IndexOf gives -1 for an unknown key, which ElementAtOrDefault turns into null instead of an
    /// exception. TKey has to be the enum that pictures was built from, or the index points at
    /// another item's picture.
    /// </summary>
    private static Sprite? Keyed<TKey>(IReadOnlyList<Sprite> pictures, string key)
        where TKey : struct, Enum => pictures.ElementAtOrDefault(Array.IndexOf(Enum.GetNames<TKey>(), key));

    private IReadOnlyList<Sprite>? LooksOf(Items.Category category) => category switch
    {
        Items.Category.ring => ringImages,
        Items.Category.bangle => bangleImages,
        Items.Category.amulet => amuletImages,
        _ => null,
    };
}
