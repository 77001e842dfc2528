namespace Tessarine.Game.Battle;

/// <summary>The looks of a weapon: the plain one of each family, then those named after the item that has them.</summary>
public enum WeaponImageKey
{
    Sword,
    Hammer,
    Dagger,
    hellPlague,
    redCrescent,
    swordOfChaos,
    holyFire,
    swordOfLord,
    edgeOfSecret,
    grayNeedle,
    ravensTalon,
    blackKey,
    glacierOfEternity,
    malletOfMercy,
    skullCrusher,
    orbOfLeader,
    echoOfEarth,
    memoryDestroyer,
    honor,
    silence,
    resentment,
    kingOfSand,
    sisterOfBlood,
    guiderOfDestruction,
}
