/*
 * Describes a shop box by two flags and derives the rest from them: currency, title, picture,
 * price, contents and number owned. The properties read the current game data at each access, so a
 * value can be kept or copied without going stale. PayAndOpen takes the free box, an owned one or
 * the price, and then opens the matching chest.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>One of the shop's four boxes.</summary>
public readonly record struct BoxKind(bool IsPet, bool IsRare)
{
    public CurrencyType Currency => IsPet
        ? IsRare ? CurrencyType.petBoxRare : CurrencyType.petBox
        : IsRare ? CurrencyType.skinBoxRare : CurrencyType.skinBox;

    /// <summary>
    /// The currency's enum name doubles as the text key, petBoxRare for the rare pet box, so
    /// renaming the enum member would lose the title.
    /// </summary>
    public TextUnit Title => TextUnit.Of(Currency.ToString());

    public Sprite Picture => CurrencyData.current.getCurrencyImg(Currency);

    public int Price => IsRare ? FormulaData.rareBox : FormulaData.normalBox;

    public int Cards => IsRare ? FormulaData.petSkinCardRareCount : FormulaData.petSkinCardNormalCount;

    public int Stones => IsRare ? FormulaData.petSkinStoneRareCount : FormulaData.petSkinStoneNormalCount;

    public int Owned => IsPet
        ? IsRare ? Chests.PetBoxRareCount : Chests.PetBoxNormalCount
        : IsRare ? Chests.SkinBoxRareCount : Chests.SkinBoxNormalCount;

    /// <summary>Today's free box is still to be opened.</summary>
    public bool IsFree => !IsRare && (IsPet ? Chests.FreeChestPet : Chests.FreeChestSkin);

    /// <summary>Nothing that the box holds can rise any further.</summary>
    public bool CollectionIsMaxed => IsPet
        ? PetData.current.petObjectDatas.All(pet => pet.lv >= FormulaData.PetMaxLv)
        : HeroSkinData.current.skinObjects.Skip(1).All(skin => skin.lv >= FormulaData.HeroSkinMaxLv);

    private static ChestData Chests => ChestData.current;

    public static TextUnit OwnedText(int count) => TextUnit.Of("shopOwnedCount", TextUnit.Of(defaults.alreadyHave), count);

    /// <summary>Opens the free box, else an owned one, else one that is bought; the wallet says when it cannot pay.</summary>
    public void PayAndOpen()
    {
        // The order decides what is spent, and the first success stops the rest: with a free box
        // and 3 owned, only the free one goes and the 3 stay. If all three fail, nothing opens.
        if (TakeFree() || TakeOwned() || CurrencyData.current.UseFairystone(Price))
        {
            var chests = ChestControl.current;
            Action open = IsPet
                ? IsRare ? chests.PetRareChestOpen : chests.PetNormalChestOpen
                : IsRare ? chests.SkinRareChestOpen : chests.SkinNormalChestOpen;
            open();
        }
    }

    /// <summary>
    /// The argument is true for the normal box, the reverse of IsRare.
    /// </summary>
    private bool TakeOwned() => IsPet ? Chests.UsePetBox(!IsRare) : Chests.UseSkinBox(!IsRare);

    private bool TakeFree()
    {
        if (!IsFree)
            return false;

        if (IsPet)
            Chests.FreeChestPet = false;
        else
            Chests.FreeChestSkin = false;

        return true;
    }
}
