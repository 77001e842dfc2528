using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

public static partial class Items
{
    /// <summary>From this level on, an item found on the Road of Pain or beyond is a painload item.</summary>
    public const int PainLoadLv = 23;

    /// <summary>The id also names the item's category in the save.</summary>
    public static string generateNewItemID() => ChanceCalculate.generateRandomKey("item");

    /// <summary>Potions and mastery books count as gems: they are not worn.</summary>
    public static Type getCategoryType(Category category) => category switch
    {
        <= Category.hammer => Type.weapon,
        <= Category.glove => Type.armor,
        <= Category.amulet => Type.accessory,
        _ => Type.gem,
    };

    /// <summary>The main options, which carry a base value that enhancement scales.</summary>
    public static bool chekcEnhanceableOption(Option option) => option <= Option.hp || IsElement(option);

    public static bool IsElement(Option option) => option is >= Option.fireElement and <= Option.windElement;

    /// <summary>Masteries and base stats, which follow the item's level.</summary>
    public static bool IsLevelledStat(Option option) => option is >= Option.allSkill and <= Option.stamina;

    /// <summary>The myth options that follow the item's level.</summary>
    public static bool IsMythStat(Option option) => option is >= Option.strength and <= Option.stamina;

    /// <summary>Ailment chances keep one decimal, all else none; halves go to the even neighbour.</summary>
    public static double RoundOption(Option option, double value) =>
        Math.Round(value, option is >= Option.blindAttack and <= Option.bleedAttack ? 1 : 0);

    public static bool IsPotion(Category category) => category is >= Category.strength_posion and <= Category.inteli_posion;

    public static bool IsMasteryBook(Category category) => category is >= Category.swordMastery and <= Category.heavyArmorMastery;

    public static bool IsPlainGem(Gem gem) => gem is >= Gem.gem_amethyst and <= Gem.gem_topaz;

    public static bool IsSetGem(Gem gem) => gem is >= Gem.gem_set_1_a and <= Gem.gem_set_5_b;

    public static bool IsSetGem(string? key) => IsSetGem(EnumParser.TryParse<Gem>(key, out _));

    /// <summary>Whether an item of this level, found now, is a painload item.</summary>
    public static bool IsPainLoadFind(int lv) => BasicData.currentDificulty >= BasicData.PainLoadDificulty && lv >= PainLoadLv;
}
