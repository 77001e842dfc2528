using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Foundation;

// Drops and enhancement.
public static partial class FormulaData
{
    public const float itemSocketRate = 40;

    /// <summary>The chance that a gem of the last two difficulties is an infinity gem.</summary>
    public const float infinityGemChance = 20;

    /// <summary>The infinity gems that a myth evolution costs.</summary>
    public const int mythUpgradeNeed = 10_000;

    // What a new hero wears: the sword, the breastplate, and each other piece.
    public const double defaultItemAtp = 98;
    public const double defaultDefence = 35;
    public const double defaultHP = 750;
    public const double defaultArmorDefence = 17;
    public const double defaultArmorHp = 240;

    /// <summary>The item level that opens each myth option line.</summary>
    public static readonly IReadOnlyList<int> mythItemOptionLv = [150, 170, 190, 200];

    public static int itemDropCount(EnemyType type) => type switch
    {
        EnemyType.nomal => 1,
        EnemyType.elite => 2,
        EnemyType.boss => 3,
        _ => 0,
    };

    /// <summary>The random options of a new item; the highest grades have fixed ones instead.</summary>
    public static int itemOptionCount(Grade grade) => grade switch
    {
        Grade.nomal => 1,
        Grade.magic => 2,
        Grade.rare => 5,
        Grade.set => 4,
        _ => 0,
    };

    /// <summary>Potions and books have no tab, and give the first one.</summary>
    public static UICategory itemCatToUICat(Category cate) => EnumParser.TryParse<UICategory>(cate.ToString(), out _);

    public static Equip itemCatToEquip(Category cate, out bool isNotEquipItem)
    {
        isNotEquipItem = cate is < Category.sword or > Category.amulet;
        return cate switch
        {
            Category.sword or Category.dagger or Category.hammer => Equip.weapon,
            Category.lightArmor or Category.heavyArmor => Equip.armor,
            Category.helm => Equip.helm,
            Category.boots => Equip.boots,
            Category.glove => Equip.glove,
            Category.ring => Equip.ring,
            Category.bangle => Equip.bangle,
            _ => Equip.amulet,
        };
    }

    public static int InfinityGemDropCount(bool isPainLoad, Grade grade, int lv)
    {
        var gemsPerLevel = grade switch
        {
            Grade.set => 0.04f,
            Grade.legend => 0.075f,
            Grade.epic => 0.25f,
            _ => 0,
        };
        return isPainLoad ? (int)MathF.Round(lv * gemsPerLevel, MidpointRounding.ToEven) : 0;
    }

    // The difficulty adds nothing to an option beyond the item's level.
    public static double itemATP(double val, int dificulty) => val;

    public static double itemHP(double val, int dificulty) => val;

    public static double itemDefence(double val, int dificulty) => val;

    public static double itemWindAtp(double val, int dificulty) => val;

    public static double itemEarthAtp(double val, int dificulty) => val;

    public static double itemWaterAtp(double val, int dificulty) => val;

    public static double itemFireAtp(double val, int dificulty) => val;

    public static int enhanceChance(int enhanceCount) => enhanceCount switch
    {
        0 => 95,
        1 => 60,
        _ => 30,
    };

    public static int enhanceChanceForPainLoad(int lv) => EnhanceData.current.GetEnhanceChance(lv);

    public static int enhanceGemCount(int enhanceLv) => EnhanceData.current.GetEnhanceGemCount(enhanceLv);

    public static int infinityGemCount(int enhanceLv) => EnhanceData.current.GetInfinityGemCount(enhanceLv);

    /// <summary>An option's value at an enhancement level. Flat options grow with the level's square; the rest stay.</summary>
    public static double EnhanceItemOptionVal(double originVal, int lv, Option option, Category category)
    {
        double level = lv;
        double Grown(double divisor) => originVal + (originVal * level * (level / divisor));
        return (IsGem: category == Category.gem, option) switch
        {
            (true, Option.allSkill) => originVal * (1 + (level * level * 0.5)),
            (true, Option.hp or (>= Option.swordMastery and <= Option.stamina)) => Grown(2.5),
            (true, >= Option.fireElement and <= Option.windElement) => Grown(5),
            (false, >= Option.allSkill and <= Option.stamina) => Grown(3),
            (false, Option.atp or Option.defence or Option.hp or (>= Option.fireElement and <= Option.windElement)) => Grown(29),
            _ => originVal,
        };
    }
}
