using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>The stats that the hero would have with an item, a pet or a skin that the player is looking at.</summary>
public sealed class HeroStatusCompare : StatBlock
{
    private CompareStatus comStat;

    public HeroStatusCompare() => App.Publish(this);

    /// <summary>The player looks at one candidate at a time.</summary>
    private enum CompareStatus
    {
        none,
        pet,
        skin,
    }

    public static HeroStatusCompare current => App.Find<HeroStatusCompare>();

    /// <summary>A comparison has been made since the status screen last closed.</summary>
    public bool isComparing { get; set; }

    public bool isPetComparing { get => comStat == CompareStatus.pet; set => Flag(CompareStatus.pet, value); }

    public bool isSkinComparing { get => comStat == CompareStatus.skin; set => Flag(CompareStatus.skin, value); }

    /// <summary>Compares with the item in its slot.</summary>
    public void StatCompare(SavedItemObject selectedItem)
    {
        var slots = HeroEquipData.current.getCurrentItems();
        slots[(int)FormulaData.itemCatToEquip(selectedItem.category, out _)] = selectedItem;
        EquipmentSetting(slots);
    }

    /// <summary>Compares with the pet or the skin of the open collection panel.</summary>
    public void StatCompare() => EquipmentSetting(HeroEquipData.current.getCurrentItems());

    private void Flag(CompareStatus candidate, bool on)
    {
        if (on || comStat == candidate)
            comStat = on ? candidate : CompareStatus.none;
    }

    private void EquipmentSetting(SavedItemObject[] slots)
    {
        isComparing = true;
        var sources = StatSources.OfPlayer(slots);
        if (comStat != CompareStatus.none)
            sources = sources with { AddedOption = PetSkinRandStaticData.current.GetPetSkinRandCompare };
        if (isPetComparing)
            sources = sources with { PetSkill = PetData.current.compareSkillValue };
        if (isSkinComparing)
            sources = sources with { SkinSkill = HeroSkinData.current.compareSkillValue };
        Compute(sources);
        sources.Loadout.ReportFullSets();
        StatusEquipUIControl.current.SetHeroStatValuesCompare();
    }
}
