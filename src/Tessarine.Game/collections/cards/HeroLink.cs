namespace Tessarine.Game.Collections;

/// <summary>What the collections ask of the hero and of the summon deck.</summary>
internal static class HeroLink
{
    // TODO(collections): wire to the hero and the deck.
    public static HeroSkin WornSkin => HeroSkin.Default;

    public static string WeaponKey => "";

    public static string ComparedWeaponKey => "";

    public static Pet? DeckPet(int slot) => null;

    public static HeroSkin? DeckSkin(int slot) => null;

    public static void Recompute() { }
}
