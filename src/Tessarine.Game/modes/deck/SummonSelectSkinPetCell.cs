/*
 * Offers one candidate in the selection list. A click only shows its skills in the details box and
 * hands over SelectAction, which the select button there runs to put the card's key into the
 * chosen slot and close the list.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One skin or pet that may go into the deck.</summary>
public sealed class SummonSelectSkinPetCell : DeckTile
{
    private Collectible card = null!;

    public SummonSelectSkinPetCell() => Clicked += CellClicked;

    public void SetCard(Collectible candidate)
    {
        (card, Name, Active) = (candidate, $"{candidate.Key}", true);
        Show(candidate);
    }

    public void CellClicked()
    {
        this.Bounce(0.9f, 0.06f).SetEase(Ease.OutQuad);
        var list = SummonSelectUIControl.current;
        if (card is SkinCard skin)
            list.ShowSkinExplain(skin.Data, SelectAction);
        else if (card is PetCard pet)
            list.ShowPetExplain(pet.Data, SelectAction);
    }

    /// <summary>
    /// The slot was fixed by SelectedCellIndex before the list opened.
    /// </summary>
    public void SelectAction()
    {
        SummonUIControl.current.ChangeCellData(card is SkinCard, $"{card.Key}");
        SummonSelectUIControl.current.HideUI();
    }
}
