namespace Tessarine.Game.Collections;

/// <summary>The kinds of box; each name is also the save key of its stored roll.</summary>
public enum Gacha
{
    petBox,
    petBoxRare,
    skinBox,
    skinBoxRare,
}

/// <summary>The names of the pets or skins in one box.</summary>
public readonly record struct PetSkinGacha(Gacha gacha, IReadOnlyList<string> eachItem, bool allPetSkinMaxLv = false);
