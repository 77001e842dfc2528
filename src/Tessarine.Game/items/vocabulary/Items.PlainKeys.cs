namespace Tessarine.Game.Loot;

public static partial class Items
{
    /// <summary>The keys of plain swords.</summary>
    public enum Sword
    {
        gladius,
        broadSword,
        longSword,
        sabre,
        rapier,
        cutlass,
        kastane,
        claymore,
        flamberg,
        estoc,
        bastardSword,
        scimitar,
        falchion,
        khopesh,
        khanda,
    }

    /// <summary>The keys of plain daggers.</summary>
    public enum Dagger
    {
        stiletto,
        kukri,
        Kris,
        dagger,
        sica,
        mainGauche,
        poniarDagger,
        dirk,
        katar,
        swordBreaker,
    }

    /// <summary>The keys of plain hammers.</summary>
    public enum Hammer
    {
        spikedClub,
        morgenstern,
        warHammer,
        mace,
        warPick,
        gurz,
    }

    /// <summary>The keys of plain light armour.</summary>
    public enum LightArmor
    {
        clothArmor,
        leatherArmor,
        studdedLeather,
        quiltArmor,
        ghostskinArmor,
    }

    /// <summary>The keys of plain heavy armour.</summary>
    public enum HeavyArmor
    {
        breastPlate,
        chainMail,
        scaleArmor,
        brigandine,
        compositeArmor,
    }

    /// <summary>The keys of plain helms.</summary>
    public enum Helm
    {
        greatHelm,
        barbut,
        sallet,
        armet,
        kettleHat,
        burgonet,
    }

    /// <summary>The keys of plain boots.</summary>
    public enum Boots
    {
        leatherBoots,
        greave,
        chainBoots,
        lightplateBoots,
        heavyleatherBoots,
    }

    /// <summary>The keys of plain gloves.</summary>
    public enum Glove
    {
        chainGloves,
        lightGauntlet,
        gauntlet,
        leatherGloves,
        clothGloves,
    }
}
