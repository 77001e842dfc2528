/*
 * Builds the duel snapshot of the player's hero: GetHeroPvPStat gives the base record, and the
 * values read here from the hero, the equipped weapon, the pets and the hero skins are laid over
 * it.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;

namespace Tessarine.Game.Modes;

/// <summary>Takes the snapshot of the player's hero.</summary>
public static class MakePVPStat
{
    public static HeroStat make()
    {
        var hero = HeroControl.current.heroStatus;
        var (pets, skins) = (PetData.current, HeroSkinData.current);
        // The with expression makes a copy, so a value not named below stays as GetHeroPvPStat set
        // it. Berserk and defender each add the pet's share to the skin's, and PvPStatus applies
        // the sums only at low health.
        return hero.GetHeroPvPStat() with
        {
            avoidHeal = hero.avoidHeal,
            weapon = HeroControl.current.weaponImageKey.ToString(),
            hasPet = pets.EquipedPet.Length > 0,
            increaseATP = hero.increaseATP,
            increaseDEF = hero.increaseDEF,
            increaseHP = hero.increaseHP,
            swordMastery = hero.swordMastery,
            daggerMastery = hero.daggerMastery,
            hammerMastery = hero.hammerMastery,
            heavyArmorMastery = hero.heavyArmorMastery,
            lightArmorMastery = hero.lightArmorMastery,
            armorCategory = hero.armorCategory.ToString(),
            armorDefence = hero.armorDefence,
            strength = hero.strength,
            dex = hero.dex,
            hpDrainResistance = hero.hpDrainResistance,
            berserk = pets.petSkillValue(PetSkill.berserk) + skins.SkillValue(HeroSkinSkill.berserk),
            defender = pets.petSkillValue(PetSkill.defender) + skins.SkillValue(HeroSkinSkill.defender),
        };
    }
}
