/*
 * Keeps the hero's growth in saved entries and caches what is worked out from them. makeData binds
 * the entries to their keys and empties the caches, so it has to run before levels, masteries or
 * the skin are used. Levels and masteries are read through CountFromOne, which writes 1 over a
 * stored 0, so a mere read can change the save. LvUp is the way to buy: it checks the cap, takes
 * the essence, raises the level and drops the cached stat, which getStat works out again when next
 * asked.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The hero's lasting growth: four stat levels, five masteries and the skin that it wears.</summary>
public sealed class HeroSaveData : Node
{
    public const string category = "heroSaveData";

    // In the order of EssenceLvUpType.
    private static readonly string[] LevelKeys = ["strenthl", "dexl", "inteligentl", "staminal"];

    /// <summary>
    /// Shares its index with LevelKeys and statValues; IndexOf gives it.
    /// </summary>
    private readonly KvInt[] levels = new KvInt[LevelKeys.Length];
    /// <summary>
    /// Null means not worked out yet. getStat fills an element, LvUp empties that of its stat, and
    /// makeData empties them all.
    /// </summary>
    private readonly int?[] statValues = new int?[LevelKeys.Length];
    private KvInt sword;
    private KvInt dagger;
    private KvInt hammer;
    private KvInt lightArmor;
    private KvInt heavyArmor;
    private KvString skinName;
    /// <summary>
    /// Null until currentSkin is first read after makeData.
    /// </summary>
    private HeroSkin? skin;

    public HeroSaveData() => App.Publish(this);

    public static HeroSaveData current => App.Find<HeroSaveData>();

    public int StrenthLv { get => StatLv(EssenceLvUpType.strength); set => Level(EssenceLvUpType.strength).val = value; }

    public int DexLv { get => StatLv(EssenceLvUpType.dex); set => Level(EssenceLvUpType.dex).val = value; }

    public int InteligentLv { get => StatLv(EssenceLvUpType.intelligent); set => Level(EssenceLvUpType.intelligent).val = value; }

    public int StaminaLv { get => StatLv(EssenceLvUpType.stamina); set => Level(EssenceLvUpType.stamina).val = value; }

    /// <summary>
    /// The setter replaces the cached value alone. Neither the level nor the save changes, and the
    /// next LvUp of this stat or makeData discards it.
    /// </summary>
    public int strenth { get => getStat(EssenceLvUpType.strength); set => Value(EssenceLvUpType.strength) = value; }

    public int dex { get => getStat(EssenceLvUpType.dex); set => Value(EssenceLvUpType.dex) = value; }

    public int inteligent { get => getStat(EssenceLvUpType.intelligent); set => Value(EssenceLvUpType.intelligent) = value; }

    public int stamina { get => getStat(EssenceLvUpType.stamina); set => Value(EssenceLvUpType.stamina) = value; }

    public int swordMastery { get => Mastery(ref sword); set => sword.val = value; }

    public int daggerMastery { get => Mastery(ref dagger); set => dagger.val = value; }

    public int hammerMastery { get => Mastery(ref hammer); set => hammer.val = value; }

    public int lightArmorMastery { get => Mastery(ref lightArmor); set => lightArmor.val = value; }

    public int heavyArmorMastery { get => Mastery(ref heavyArmor); set => heavyArmor.val = value; }

    /// <summary>The figure on the field follows only after <see cref="HeroControl.SetCurrentSkin"/>.</summary>
    public HeroSkin currentSkin
    {
        get => skin ??= ReadSkin();
        set
        {
            skin = value;
            // Saved by name, so renaming a HeroSkin member makes older saves unreadable to
            // ReadSkin, which then writes Default over them.
            skinName.val = value.ToString();
            PetSkinRandStaticData.current.MakePetSkinRandData();
            AnalyticsControl.SkinUse(value);
        }
    }

    public void makeData()
    {
        for (var i = 0; i < levels.Length; i++)
            levels[i] = new KvInt(category, LevelKeys[i]);

        sword = new KvInt(category, "swordMastery");
        dagger = new KvInt(category, "daggerMastery");
        hammer = new KvInt(category, "hammerMastery");
        lightArmor = new KvInt(category, "lightArmorMastery");
        heavyArmor = new KvInt(category, "heavyArmorMastery");
        skinName = new KvString(category, "currentSkin");
        // Values cached from earlier entries must not outlive them.
        Array.Clear(statValues);
        skin = null;
    }

    public int StatLv(EssenceLvUpType type) => Level(type).CountFromOne();

    /// <summary>What the stat's level is worth. Only buying a level changes it while the game runs.</summary>
    public int getStat(EssenceLvUpType type) => Value(type) ??= FormulaData.getHeroStat(StatLv(type));

    public bool StrenthLvUp(int addedLv, long useEssence) => LvUp(EssenceLvUpType.strength, addedLv, useEssence);

    public bool DexLvUp(int addedLv, long useEssence) => LvUp(EssenceLvUpType.dex, addedLv, useEssence);

    public bool InteligentLvUp(int addedLv, long useEssence) => LvUp(EssenceLvUpType.intelligent, addedLv, useEssence);

    public bool StaminaLvUp(int addedLv, long useEssence) => LvUp(EssenceLvUpType.stamina, addedLv, useEssence);

    /// <summary>Buys levels with essence. The caller runs the stat formula afterwards.</summary>
    public bool LvUp(EssenceLvUpType type, int addedLv, long useEssence)
    {
        // Reading the level also turns a stored 0 into 1, which the addition below relies on: one
        // level bought on a new save gives 2, not 1.
        if (StatLv(type) >= FormulaData.heroStatMaxLv)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.maxLv));
            return false;
        }

        // A negative price is refused before the wallet is touched, and a failed payment leaves
        // the level as it was.
        if (useEssence < 0 || !CurrencyData.current.UseEssence(useEssence))
            return false;

        Level(type).val += addedLv;
        // Emptied before CheckBadge, so that whatever reads the stat from here on gets the new
        // level's worth.
        Value(type) = null;
        GrowthMissionData.current.CheckBadge();
        return true;
    }

    /// <summary>Whether this much essence buys a level of any stat.</summary>
    public bool checkBadge(long count)
    {
        // Relies on the stats being consecutive enum values from strength to stamina. Each is
        // priced at its own level, and the first one affordable settles it.
        for (var type = EssenceLvUpType.strength; type <= EssenceLvUpType.stamina; type++)
        {
            if (count >= FormulaData.needEssenceCount(StatLv(type)))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Does nothing outside dev mode.
    /// </summary>
    public void SetLvForDev(int lv, EssenceLvUpType type)
    {
        if (GameControl.current.isDevMode)
            Level(type).val = lv;
    }

    /// <summary>
    /// The switch is used for its assignments and its result is discarded. Stat options set the
    /// level, not the stat's value, and an unlisted option changes nothing.
    /// </summary>
    public void SetDataForDev(Items.Option option, int value) => _ = option switch
    {
        Items.Option.swordMastery => swordMastery = value,
        Items.Option.hammerMastery => hammerMastery = value,
        Items.Option.daggerMastery => daggerMastery = value,
        Items.Option.lightArmorMastery => lightArmorMastery = value,
        Items.Option.heavyArmorMastery => heavyArmorMastery = value,
        Items.Option.strength => StrenthLv = value,
        Items.Option.dex => DexLv = value,
        Items.Option.intelligent => InteligentLv = value,
        Items.Option.stamina => StaminaLv = value,
        _ => value,
    };

    /// <summary>
    /// Limits what is read, not what is stored: 0 becomes 1 in the save, while a number above
    /// heroMasteryMax stays there and only reads as the maximum. The entry comes by reference
    /// because CountFromOne may write to it.
    /// </summary>
    private static int Mastery(ref KvInt stored) => Math.Min(stored.CountFromOne(), FormulaData.heroMasteryMax);

    /// <summary>
    /// Keeps the index inside the arrays. As unsigned, a negative value turns huge, so -1 ends at
    /// stamina just as a value past the end does.
    /// </summary>
    private static int IndexOf(EssenceLvUpType type) => (int)Math.Min((uint)type, (uint)EssenceLvUpType.stamina);

    /// <summary>
    /// Returns a reference because KvInt is a struct: setting val must reach the array's element,
    /// not a copy.
    /// </summary>
    private ref KvInt Level(EssenceLvUpType type) => ref levels[IndexOf(type)];

    private ref int? Value(EssenceLvUpType type) => ref statValues[IndexOf(type)];

    /// <summary>
    /// The parsed skin is the return value and known tells whether the name was recognised. The
    /// repair writes the entry directly, so the pet data and analytics of the currentSkin setter do
    /// not run.
    /// </summary>
    private HeroSkin ReadSkin()
    {
        var stored = EnumParser.TryParse<HeroSkin>(skinName.val, out var known);
        if (!known)
            skinName.val = nameof(HeroSkin.Default);

        return stored;
    }
}
