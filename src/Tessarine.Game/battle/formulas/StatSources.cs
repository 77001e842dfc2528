using Tessarine.Game.Collections;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>Everything that the stat formula reads. A source that is not given adds nothing.</summary>
/// <param name="Growth">The four base stats and the five masteries, before any bonus.</param>
public sealed record StatSources((Items.Option Option, double Value)[] Growth, Loadout Loadout)
{
    public Func<PetSkill, double> PetSkill { get; init; } = _ => 0;

    public Func<HeroSkinSkill, double> SkinSkill { get; init; } = _ => 0;

    public Func<PetSkinRandOption, double> AddedOption { get; init; } = _ => 0;

    public Func<SkinPetBuff, double> Buff { get; init; } = _ => 0;

    /// <summary>The player's own levels, pet, skin and buffs, with these items in the eight slots.</summary>
    public static StatSources OfPlayer(SavedItemObject[] slots)
    {
        var saved = HeroSaveData.current;
        (Items.Option, double)[] growth =
        [
            (Items.Option.strength, saved.strenth),
            (Items.Option.dex, saved.dex),
            (Items.Option.intelligent, saved.inteligent),
            (Items.Option.stamina, saved.stamina),
            (Items.Option.swordMastery, saved.swordMastery),
            (Items.Option.daggerMastery, saved.daggerMastery),
            (Items.Option.hammerMastery, saved.hammerMastery),
            (Items.Option.heavyArmorMastery, saved.heavyArmorMastery),
            (Items.Option.lightArmorMastery, saved.lightArmorMastery),
        ];
        var loadout = new Loadout(slots, SetItemData.current.getSetOption, MythItemData.current.setOptions);
        return new StatSources(growth, loadout)
        {
            PetSkill = PetData.current.petSkillValue,
            SkinSkill = skill => HeroSkinData.current.SkillValue(skill, loadout.WeaponKey),
            AddedOption = PetSkinRandStaticData.current.GetPetSkinRandOption,
            Buff = SkinPetBuffData.current.GetBuffValue,
        };
    }
}
