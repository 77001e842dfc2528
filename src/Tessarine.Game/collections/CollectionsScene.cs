using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>This subsystem's objects in the main scene.</summary>
public static class CollectionsScene
{
    public static void Place(SceneLayers layers)
    {
        layers.Services.Holding(new PetSkinRandStaticData(), new SkinStaticData(), new HeroSkinData(), new SkinPetBuffData(), new PetData());
        layers.Services.Holding(new ChestStaticData(), new ChestData());
        layers.Field.Add(new PetTotalControl());
    }
}
