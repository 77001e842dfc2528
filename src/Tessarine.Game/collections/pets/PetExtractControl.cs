/*
 * Sets up the shared extraction panel for pets by giving it the stone currency, the explaining
 * text and a card for the chosen pet.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>Turns pet pieces into pet stones.</summary>
public sealed class PetExtractControl : CardExtractPanel
{
    public PetExtractControl() : base(CurrencyData.CurrencyType.petStone, defaults.extractPetPieceExplain) => App.Publish(this);

    public static PetExtractControl current => App.Find<PetExtractControl>();

    public void showPet(PetObjectData petData) => Show(new PetCard(petData.pet));
}
