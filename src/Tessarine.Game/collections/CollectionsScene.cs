/*
 * Builds the objects of the collections and hands them to the layers of the main scene. Place
 * first makes the two pages of the top toggle, then the data and controls held as services, and
 * last the objects for the field, the right buttons and the panels. Panels such as
 * SkinPetBuffLvUpUIControl are later reached through their static current, so they must be created
 * here although no reference to them is kept.
 */
using System.Numerics;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The objects of pets, skins, chests and essence in the main scene.</summary>
public static class CollectionsScene
{
    private static readonly Vector2 PetPlace = new(-2.85f, 0.06f);

    public static void Place(SceneLayers layers)
    {
        var (cards, stats) = (new SkinAndPetToggleControl(), new EssenceLvUpUIControl(layers.TopBar.Essence));
        layers.AddPage(TopToggleControl.sort.card, cards, cards.Show, cards.Badge);
        layers.AddPage(TopToggleControl.sort.lvUp, stats, stats.Show, stats.Badge);

        // Kept in locals because both are services that also supply objects to other layers, and
        // those must belong to the same instances.
        var (collector, doubleEssence) = (new EssenceCollectorControl(), new DoubleEssenceControl());
        layers.Services.Holding(
            new PetData(),
            new SkinStaticData(),
            new HeroSkinData(),
            new PetSkinRandStaticData(),
            new SkinPetBuffData(),
            new ChestData(),
            new ChestStaticData(),
            new GachaDestinyControl(),
            collector,
            doubleEssence);
        layers.Field.Holding(new PetTotalControl { LocalPosition = PetPlace }, collector.DropObject);
        layers.RightButtons.Holding(collector.EssenceCollectorBtnObject, doubleEssence.Sign);
        layers.Panels.Holding(
            new PetExplainControl(),
            new PetUpgradeControl(),
            new PetExtractControl(),
            new SkinExplainControl(),
            new SkinUpgradeControl(),
            new SkinExtractControl(),
            new PetSkinRandOptionUIControl(),
            new SkinPetBuffLvUpUIControl(),
            new EssenceCollectorUIControl(),
            new PetGachaControl(),
            new ChestShowEffect(),
            new ChestControl());
    }
}
