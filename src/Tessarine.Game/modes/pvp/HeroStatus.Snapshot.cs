using Tessarine.Game.Collections;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

public sealed partial class HeroStatus
{
    /// <summary>The hero's looks and derived stats. <see cref="MakePVPStat"/> adds the rest of what a duel needs.</summary>
    public HeroStat GetHeroPvPStat() => new()
    {
        atp = atp,
        dps = dps,
        defence = defence,
        hp = hp,
        avoid = avoid,
        atpSpeed = atpSpeed,
        criticalRate = criticalRate,
        criticalDam = criticalDam,
        hpDrain = hpDrain,
        fireElementAtp = fireElementAtp,
        waterElementAtp = waterElementAtp,
        earthElementAtp = earthElementAtp,
        windElementAtp = windElementAtp,
        fireElementDps = fireElementDps,
        waterElementDps = waterElementDps,
        earthElementDps = earthElementDps,
        windElementDps = windElementDps,
        reduceEnemyFire = reduceEnemyFire,
        reduceEnemyWater = reduceEnemyWater,
        reduceEnemyEarth = reduceEnemyEarth,
        reduceEnemyWind = reduceEnemyWind,
        fireResistance = fireResistance,
        waterResistance = waterResistance,
        earthResistance = earthResistance,
        windResistance = windResistance,
        blindResistance = blindResistance,
        paralysisResistance = paralysisResistance,
        frozenResistance = frozenResistance,
        bleedResistance = bleedResistance,
        blindAttack = blindAttack,
        paralysisAttack = paralysisAttack,
        frozenAttack = frozenAttack,
        bleedAttack = bleedAttack,
        enemyReduceAtp = enemyReduceAtp,
        enemyReduceDef = enemyReduceDef,
        skin = HeroSaveData.current.currentSkin.ToString(),
        pet = PetData.current.EquipedPet,
        petGrade = PetData.current.Equiped is null ? 0 : PetData.current.EquipedPetObject.evolution,
        weapon = currentWeaponKey,
        attackType = HeroControl.current._attackType.ToString(),
    };
}
