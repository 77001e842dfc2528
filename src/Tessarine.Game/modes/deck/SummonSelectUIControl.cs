/*
 * Lists the owned skins or pets that the current deck doesn't hold yet. ShowSkin and ShowPet feed
 * Offer, which opens the panel and fills the grid with reused cells; a clicked cell then puts its
 * card into the details box through ShowSkinExplain or ShowPetExplain. SelectedCellIndex of
 * SummonUIControl must be set before a choice is made, as the card goes to that slot.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The skins or pets that may go into a slot of the deck.</summary>
public sealed partial class SummonSelectUIControl : UIPanelBack
{
    private readonly List<SummonSelectSkinPetCell> cells = [];

    public SummonSelectUIControl()
    {
        App.Publish(this);
        SetView(view = BuildView());
    }

    public static SummonSelectUIControl current => App.Find<SummonSelectUIControl>();

    private static SummonSkinPetData Decks => SummonSkinPetData.current;

    /// <summary>
    /// The slot being changed counts too, so its present skin isn't offered.
    /// </summary>
    public void ShowSkin() => Offer(
        defaults.selectSkin,
        HeroSkinData.Collectible.Where(skin => !Decks.HasSkinInCurrentDeck($"{skin}")).Select(skin => new SkinCard(skin)));

    public void ShowPet() => Offer(
        defaults.selectPet,
        Enum.GetValues<Pet>().Where(pet => !Decks.HasPetInCurrentDeck($"{pet}")).Select(pet => new PetCard(pet)));

    public void Show()
    {
        explain.SetNone();
        ShowUIDrillDown(hide);
    }

    public void hide()
    {
        // A fill still running would switch cells on again after they are hidden.
        StopAllRoutines();
        cells.ForEach(cell => cell.SetActive(false));
    }

    public void ShowSkinExplain(HeroSkinObject skin, Action selectAction) => explain.SetCard(new SkinCard(skin.skin), selectAction);

    public void ShowPetExplain(PetObjectData pet, Action selectAction) => explain.SetCard(new PetCard(pet.pet), selectAction);

    private void Offer(defaults title, IEnumerable<Collectible> cards)
    {
        Collectible[] candidates = [.. cards.Where(card => card.Owned).OrderByDescending(card => card.Lv)];
        Show();
        (view.TitleLabel.textUnit, noCandidates.Active) = (title, candidates.Length == 0);
        CellFill.Start(this, candidates.Length, i => Cell(i).SetCard(candidates[i]));
    }

    /// <summary>
    /// Grows the pool by one at most, so new indexes must come in order: with 5 cells, index 5 adds
    /// a sixth, while index 6 would throw.
    /// </summary>
    private SummonSelectSkinPetCell Cell(int index)
    {
        if (index == cells.Count)
            cells.Add(new SummonSelectSkinPetCell().With(grid.Add));
        return cells[index];
    }
}
