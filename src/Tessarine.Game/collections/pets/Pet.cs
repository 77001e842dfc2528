namespace Tessarine.Game.Collections;

/// <summary>The pets. Saves, tables, texts and art know them by name.</summary>
public enum Pet
{
    salamander, shield, cactus, panda, ragdoll, minidragon, larva, tadpole,
    goldegg, dust, snowball, mummy, leaf, dolongnyong, snowrabbit, UFO,
    crying, blueDragon, whiteTiger, vermilionBird, blackTortoise, nebulaDragon, babyAngel,
}
