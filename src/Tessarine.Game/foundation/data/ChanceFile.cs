namespace Tessarine.Game.Foundation;

/// <summary>The probability tables of content/chances. Several are found by the name of an item category.</summary>
public enum ChanceFile
{
    itemCategory,
    itemGrade,
    sword,
    sword_name,
    dagger,
    dagger_name,
    hammer,
    hammer_name,
    lightArmor,
    lightArmor_name,
    heavyArmor,
    heavyArmor_name,
    helm,
    helm_name,
    boots,
    boots_name,
    glove,
    glove_name,
    ring,
    bangle,
    amulet,
    setItem_chance,
    tessarine_chance,
    gem,
    gem_name,
    petChance,
    itemGradePainLoad,
}
