/*
 * Shows one deck slot as two clickable tiles. A click stores the slot's number in SummonUIControl
 * and opens the matching list; the card chosen there comes back through SetCell.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One slot on the deck screen: its skin over its pet.</summary>
public sealed class SummonSkinPetCell : Well
{
    private readonly DeckTile skinTile = new() { Name = "Skin" };
    private readonly DeckTile petTile = new("ui/petCard") { Name = "Pet" };
    private int slot;

    public SummonSkinPetCell()
    {
        skinTile.Clicked += SkinClicked;
        petTile.Clicked += PetClicked;
        this.Holding(skinTile, petTile).Padded(8).Hidden();
    }

    public void SetCell(SummonSkinPet skinPet, int num)
    {
        (slot, Name) = (num, $"Slot{num}");
        // The card is built from the parsed key, not from the record copied into the slot; a key
        // that names no skin gives an empty tile.
        skinTile.Show(skinPet.Skin is { } skin ? new SkinCard(skin) : null);
        petTile.Show(skinPet.Pet is { } pet ? new PetCard(pet) : null);
    }

    public void SetNoneData(int num) => SetCell(default, num);

    public void SkinClicked()
    {
        // Set before the list opens, for the choice is written to this slot.
        SummonUIControl.current.SelectedCellIndex = slot;
        SummonSelectUIControl.current.ShowSkin();
    }

    public void PetClicked()
    {
        SummonUIControl.current.SelectedCellIndex = slot;
        SummonSelectUIControl.current.ShowPet();
    }
}
