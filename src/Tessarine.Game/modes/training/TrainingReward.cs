/*
 * Draws a run's points from a range that grows with the user's position, and splits them at random
 * between the worn weapon and armour. For then answers any gear category, with 0 for gear that was
 * not worn.
 */
using Tessarine.Engine;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Modes;

/// <summary>The mastery points of one training run, split between the weapon's kind and the armour's.</summary>
public readonly record struct TrainingReward(Items.Category Weapon, int WeaponShare, Items.Category Armor, int ArmorShare)
{
    private const float MaxWeaponShare = 0.8f;

    /// <summary>
    /// Both tables need the same length, because the row is limited by this one alone and then
    /// indexes both.
    /// </summary>
    private static readonly int[] rewardCountMin =
        [8, 15, 45, 75, 105, 135, 190, 220, 300, 420, 560, 710, 900, 1400, 1800, 2700, 3600, 4700, 5900, 7000];

    private static readonly int[] rewardCountMax =
        [25, 45, 75, 105, 135, 175, 250, 300, 400, 550, 750, 950, 1200, 1800, 2400, 3600, 4800, 6300, 7800, 9300];

    public static TrainingReward Draw(int userPosition, Items.Category weapon, Items.Category armor)
    {
        // Positions past the table use its last row: position 25 reads row 19. A negative position
        // would throw.
        var row = Math.Min(userPosition, rewardCountMin.Length - 1);
        var total = Rand.Range(rewardCountMin[row], rewardCountMax[row]);
        // A total of 100 gives the weapon no more than 80. The armour takes the remainder, so the
        // two shares always add up to the total.
        var weaponShare = Rand.Range(1, (int)(total * MaxWeaponShare));
        Log.Info($"userPosition {userPosition} rewardCountMin : {rewardCountMin.Length}");
        Log.Info($"weaponCat {weapon}");
        Log.Info($"armorCat {armor}");
        Log.Info($"_rand {weaponShare}");
        Log.Info($"armorRand {total - weaponShare}");
        return new TrainingReward(weapon, weaponShare, armor, total - weaponShare);
    }

    /// <summary>The points for the mastery of one kind of weapon or armour.</summary>
    public int For(Items.Category kind) => kind switch
    {
        Items.Category.sword or Items.Category.dagger or Items.Category.hammer when kind == Weapon => WeaponShare,
        Items.Category.lightArmor or Items.Category.heavyArmor when kind == Armor => ArmorShare,
        _ => 0,
    };
}
