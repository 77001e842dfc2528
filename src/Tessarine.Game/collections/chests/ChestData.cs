/*
 * Keeps the counts of unopened chests and boxes and the two free-box flags, all stored under one
 * category. MakeData must bind them to their saved values before the counts are used. Box and flag
 * changes pass through SetBoxes or SetFree, which also recheck the shop badge, while stage chests
 * go directly to their Stock and leave the badge alone. Each Stock raises its own Changed event,
 * which the static events forward to listeners.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Everything that the player holds unopened: stage chests, boxes, and today's two free boxes.</summary>
public sealed partial class ChestData : DataBase
{
    /// <summary>
    /// Together with each key, this addresses the saved values. Changing it, or a key, would leave
    /// the player's existing counts unread.
    /// </summary>
    public const string category = "stageChest";

    private readonly Stock chests = new("chestCount");
    private readonly Stock petNormal = new("petNormal");
    private readonly Stock petRare = new("petRare");
    private readonly Stock skinNormal = new("skinNormal");
    private readonly Stock skinRare = new("skinRare");
    private KvBool freeChestPet;
    private KvBool freeChestSkin;

    public ChestData() => App.Publish(this);

    [Forwarded("chests.Changed")]
    public static partial event DataIntDelegate? chestCountEvent;

    [Forwarded("petNormal.Changed")]
    public static partial event DataIntDelegate? PetBoxNormalEvent;

    [Forwarded("petRare.Changed")]
    public static partial event DataIntDelegate? PetBoxRareEvent;

    [Forwarded("skinNormal.Changed")]
    public static partial event DataIntDelegate? SkinBoxNormalEvent;

    [Forwarded("skinRare.Changed")]
    public static partial event DataIntDelegate? SkinBoxRareEvent;

    public static ChestData current => App.Find<ChestData>();

    [Forwarded("chests.Count")]
    public partial int ChestCount { get; set; }

    /// <summary>
    /// An assignment here stores the count, raises the event and rechecks the badge, in that order.
    /// </summary>
    public int PetBoxNormalCount { get => petNormal.Count; set => SetBoxes(petNormal, value); }

    public int PetBoxRareCount { get => petRare.Count; set => SetBoxes(petRare, value); }

    public int SkinBoxNormalCount { get => skinNormal.Count; set => SetBoxes(skinNormal, value); }

    public int SkinBoxRareCount { get => skinRare.Count; set => SetBoxes(skinRare, value); }

    public bool FreeChestPet { get => freeChestPet.val; set => SetFree(ref freeChestPet, value); }

    public bool FreeChestSkin { get => freeChestSkin.val; set => SetFree(ref freeChestSkin, value); }

    public void MakeData()
    {
        // Binding raises no Changed event, so listeners have to read the starting counts for
        // themselves.
        Array.ForEach([chests, petNormal, petRare, skinNormal, skinRare], stock => stock.Bind());
        freeChestPet = new KvBool(category, "freeChestPet");
        freeChestSkin = new KvBool(category, "freeChestSkin");
        // Comes last, so that the badge is checked once, with all seven values bound.
        CheckShopBadge();
    }

    public void AddChest(int count) => ChestCount += count;

    public void ReduceChest()
    {
        // An empty stock stays at zero, and no event is raised.
        if (ChestCount > 0)
            ChestCount--;
    }

    public void SetChestCountForDev(int count)
    {
        if (GameControl.current.isDevMode)
            ChestCount = count;
    }

    public void addPetBox(int count, bool isNormal) => AddBoxes(isNormal ? petNormal : petRare, count);

    public void addSkinBox(int count, bool isNormal) => AddBoxes(isNormal ? skinNormal : skinRare, count);

    public bool UsePetBox(bool isNormal) => UseBox(isNormal ? petNormal : petRare);

    public bool UseSkinBox(bool isNormal) => UseBox(isNormal ? skinNormal : skinRare);

    /// <summary>
    /// A negative count takes boxes away: 3 held and -1 added leaves 2.
    /// </summary>
    private static void AddBoxes(Stock boxes, int count) => SetBoxes(boxes, boxes.Count + count);

    private static bool UseBox(Stock boxes)
    {
        // Returns before anything changes, so true means that exactly one box was taken and the
        // caller may open it.
        if (boxes.Count <= 0)
            return false;

        AddBoxes(boxes, -1);
        return true;
    }

    private static void SetBoxes(Stock boxes, int count)
    {
        boxes.Count = count;
        CheckShopBadge();
    }

    /// <summary>
    /// Takes the flag by reference, so that one method can write to either field.
    /// </summary>
    private static void SetFree(ref KvBool flag, bool free)
    {
        flag.val = free;
        CheckShopBadge();
    }

    private static void CheckShopBadge() => ShopUIControl.current.checkBadge();

    private sealed class Stock(string key)
    {
        /// <summary>
        /// Holds only a default value until Bind ties it to the save.
        /// </summary>
        private KvSecureInt stored;

        public event DataIntDelegate? Changed;

        public int Count
        {
            get => stored.val;
            set
            {
                // Stored before the event is raised, so a handler that reads Count sees the new
                // value. The event also fires when the same number is set again.
                stored.val = value;
                Changed?.Invoke(value);
            }
        }

        public void Bind() => stored = new KvSecureInt(category, key);
    }
}
