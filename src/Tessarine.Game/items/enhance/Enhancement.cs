/*
 * Works out and carries out one enhancement of one item. The constructor fixes Main and Hp for the
 * next level, while the costs, the chance and Obstacle are computed from the item at each read.
 * Attempt pays, then rolls, and ends in Succeed, the shielded branch, LoseLevel or Shatter, which
 * update the saved data before it returns. Once the item's level has changed, the stored gains are
 * out of date, so a further attempt needs a new instance.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;
using static Tessarine.Game.Loot.EnhanceEffect;

namespace Tessarine.Game.Loot;

/// <summary>The next enhancement of one item: what it costs, what it would bring, and the attempt itself.</summary>
public sealed class Enhancement
{
    private SavedItemObject item;

    public Enhancement(SavedItemObject item)
    {
        // Comes before the reads below, so that the gains are worked out from the repaired item.
        item.RepairBaseValues();
        this.item = item;
        var type = Items.getCategoryType(item.category);
        var value = OptionExplainText.current.getOptionValuesForEnhance(item, type, out var option, out var baseVal);
        // Pairs the present value with the one a level higher: at level 7, After holds the value
        // for level 8.
        Main = new Gain(option, value, item.MainValueAt(item.enhancedLv + 1, option, baseVal));
        if (type == Items.Type.armor)
        {
            value = OptionExplainText.current.getArmorHp(item, out baseVal);
            Hp = new Gain(Items.Option.hp, value, item.MainValueAt(item.enhancedLv + 1, option, baseVal));
        }
    }

    public SavedItemObject Item => item;

    public Gain Main { get; }

    /// <summary>Armour raises its health too.</summary>
    public Gain? Hp { get; }

    public CurrencyType GemKind => EnhanceGems.KindFor(item.category);

    public int GemCost => FormulaData.enhanceGemCount(item.enhancedLv);

    /// <summary>
    /// Zero for other items, which lets the comparison in Obstacle pass even at a balance of 0.
    /// </summary>
    public int InfinityCost => item.getPainLoad ? FormulaData.infinityGemCount(item.enhancedLv) : 0;

    /// <summary>In per cent.</summary>
    public int Chance =>
        item.getPainLoad ? FormulaData.enhanceChanceForPainLoad(item.enhancedLv) : FormulaData.enhanceChance(item.enhancedCount);

    /// <summary>Why there can be no attempt now, for the developers' log; null when there can.</summary>
    public string? Obstacle =>
        !IsPossible(item) ? item.getPainLoad ? " BasicData.MaxEnhanceLv" : "itemObject.enhancedCount.val"
        : EnhanceGems.Balance(GemKind) < GemCost ? $"CurrencyData.current.enhance_gem_{GemName}"
        : CurrencyData.current.enhance_gem_infinity < InfinityCost ? "CurrencyData.current.enhance_gem_infinity"
        : null;

    private string GemName => GemKind switch
    {
        CurrencyType.gem_enhance_weapon => "weapon",
        CurrencyType.gem_enhance_defence => "armor",
        _ => "acc",
    };

    /// <summary>
    /// Succeed and LoseLevel both go through this list, so the health of armour moves along with
    /// its main value.
    /// </summary>
    private Gain[] Gains => Hp is { } hp ? [Main, hp] : [Main];

    /// <summary>
    /// Gems are ruled out; items with getPainLoad are limited by level, others by count.
    /// </summary>
    public static bool IsPossible(SavedItemObject item) => Items.getCategoryType(item.category) != Items.Type.gem
        && (item.getPainLoad ? item.enhancedLv < BasicData.MaxEnhanceLv : item.enhancedCount < SavedItemObject.MaxEnhanceCount);

    /// <summary>Pays, rolls and stores the outcome. The caller has made sure that there is no <see cref="Obstacle"/>.</summary>
    public EnhanceResult Attempt(bool shielded)
    {
        // Both costs are taken before the item changes, since they are worked out from its level.
        EnhanceGems.Spend(GemKind, GemCost);
        if (item.getPainLoad)
            CurrencyData.current.enhance_gem_infinity -= InfinityCost;
        // The developers' switch is read after the payment and a failed roll, so a forced success
        // costs the same.
        if (ChanceCalculate.Chance(Chance) || GameControl.current is { isDevMode: true, certainlyEnhance: true })
        {
            Succeed();
            return EnhanceResult.success;
        }
        if (shielded)
        {
            // Reached after a failed roll alone, so a success leaves the chosen shield in stock.
            CurrencyData.current.itemUnbrokenShield--;
            item.MakeEnhancFate();
            ItemSavedData.current.ItemDataChange(item);
            return EnhanceResult.fail_unbroken;
        }
        if (item.getPainLoad)
            LoseLevel();
        else
            Shatter();
        return EnhanceResult.fail;
    }

    private void Succeed()
    {
        // Raised before the test, so the success that reaches the maximum already reports the
        // mission.
        if (++item.enhancedCount >= SavedItemObject.MaxEnhanceCount)
            MissionData.current.SetMissionValue(Mission.enhanceItemCount, 1);
        item.enhancedLv++;
        foreach (var gain in Gains)
            item.EnhanceItem(gain.Option, gain.After);
        Store();
        FirstMissionData.current.complete(FirstMission.enhanceItem);
        TimeMissionData.current.SetMissionValue(TimeMission.enhanceItem, 1);
    }

    private void LoseLevel()
    {
        item.enhancedLv--;
        // Passes on the option alone, as a gain holds no value for the level below.
        foreach (var gain in Gains)
            item.EnhanceFail(gain.Option);
        Store();
    }

    private void Store()
    {
        if (item.getPainLoad)
            item.MakeEnhancFate();
        ItemSavedData.current.ItemDataChange(item);
        // A worn item also affects the hero, whose equipment is then set up again.
        if (HeroEquipData.current.getCurrentEquips().Contains(item.itemId))
            HeroControl.current.heroStatus.EquipmentSetting();
    }

    private void Shatter()
    {
        ItemSavedData.current.removeItemNoEvent(item);
        if (item.equiped != 0)
            HeroEquipData.current.UnEquipRemovedItem(item);
    }

    /// <summary>An option's value now, and after a success.</summary>
    public readonly record struct Gain(Items.Option Option, double Before, double After);
}
