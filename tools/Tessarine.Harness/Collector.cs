/*
 * Writes a level and piece count into the current game's pet or skin data, then reports the change
 * to SkinPetBuffData; the game reached is that of the driver last used on the thread.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Harness;

/// <summary>Gives the player pets and skins at any level, for tests and tours.</summary>
public static class Collector
{
    public static PetCard Own(Pet pet, int lv, int pieces = 0)
    {
        PetData.current.SetPetData(PetData.current.getPetData(pet) with { lv = lv, pieceCount = pieces });
        SkinPetBuffData.current.BudgetChanged();
        return new PetCard(pet);
    }

    public static SkinCard Own(HeroSkin skin, int lv, int pieces = 0)
    {
        // Save changes the record in place, whereas a pet's is copied and set back.
        HeroSkinData.current.getSkinObject(skin).Save(lv, pieces);
        HeroSkinData.current.MakeData();
        SkinPetBuffData.current.BudgetChanged();
        return new SkinCard(skin);
    }

    private static void Save(this HeroSkinObject record, int lv, int pieces) => (record.lv, record.pieceCount) = (lv, pieces);
}
