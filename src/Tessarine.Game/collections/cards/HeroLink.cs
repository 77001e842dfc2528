using Tessarine.Game.Battle;

namespace Tessarine.Game.Collections;

/// <summary>What the collections ask of the hero.</summary>
internal static class HeroLink
{
    public static HeroSkin WornSkin => HeroSaveData.current.currentSkin;

    public static HeroStatus Status => HeroControl.current.heroStatus;

    public static string WeaponKey => Status.currentWeaponKey;

    /// <summary>Runs the stat formula, unless the game is still loading and will run it anyway.</summary>
    public static void Recompute()
    {
        if (Status.preparedData)
            Status.EquipmentSetting();
    }

    public static void Compare(bool ofPet)
    {
        var whatIf = HeroStatusCompare.current;
        (whatIf.isPetComparing, whatIf.isSkinComparing) = (ofPet, !ofPet);
        whatIf.StatCompare();
    }

    public static void EndComparison() => StatusEquipUIControl.current.setHeroStatValues();
}
