/*
 * Drives the deck screen: Show opens it and fills the slots one after another, a tab changes the
 * current deck, and ChangeCellData stores the card chosen in the selection list. The battle button
 * doesn't start the battle but arms it in DungeonControl; the stage loop enters it later, by way
 * of HeroControl and BattlePrepare. Developer mode is checked both when the mode card is added and
 * in Show.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The deck screen of the developer mode, and the way into its battle and out again.</summary>
public sealed partial class SummonUIControl : UIPanelBack
{
    private const float CellSeconds = 0.02f;

    public SummonUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SummonUIControl current => App.Find<SummonUIControl>();

    /// <summary>The slot for which a skin or a pet is being chosen.</summary>
    public int SelectedCellIndex { get; set; }

    private static SummonSkinPetData Decks => SummonSkinPetData.current;

    public void Show()
    {
        if (!GameControl.current.isDevMode)
            return;
        ShowUIDrillDown(hide);
        SetCell();
        // The current deck's tab calls SetCurrentDeck, which returns at once since the deck is
        // unchanged, so the fill isn't restarted.
        foreach (var tab in deckTabs)
            tab.SetOn(tab.DeckNum == Decks.CurrentDeck);
        startButton.Style = DungeonControl.current.InSpecialBattle ? ButtonStyles.Off : ButtonStyles.Main;
    }

    public void hide()
    {
        StopAllRoutines();
        Array.ForEach(cells, cell => cell.SetActive(false));
    }

    public void SetCell()
    {
        // Ends a fill still under way, so that two never run over the same cells.
        StopAllRoutines();
        StartRoutine(FillCells());
    }

    public void SetCurrentDeck(int deckNum)
    {
        if (deckNum == Decks.CurrentDeck)
            return;
        Decks.CurrentDeck = deckNum;
        SetCell();
    }

    public void ChangeCellData(bool isSkin, string key)
    {
        if (isSkin)
            Decks.SetSkin(Decks.CurrentDeck, SelectedCellIndex, key);
        else
            Decks.SetPet(Decks.CurrentDeck, SelectedCellIndex, key);
        // Only the changed slot is redrawn; the other cells stay as they are.
        ShowSlot(SelectedCellIndex);
    }

    public void StartBattleBtnClicked()
    {
        var modes = DungeonControl.current;
        // When arming is refused, nothing changes and the screen stays open.
        if (!modes.MayArm())
            return;
        PetData.current.MakeSummonPetValue();
        modes.Arm(DungeonControl.Dungeon.summon_notuse);
        modes.SetDungeonLabel(TextUnit.Get(defaults.summonBattle));
        HideUI();
    }

    protected override void Start()
    {
        if (GameControl.current.isDevMode)
            DungeonControl.current.AddCard(BuildCard());
    }

    private IEnumerator<Wait> FillCells()
    {
        for (var slot = 0; slot < cells.Length; slot++)
        {
            ShowSlot(slot);
            yield return Wait.Seconds(CellSeconds);
        }
    }

    private void ShowSlot(int slot)
    {
        cells[slot].SetActive(true);
        cells[slot].SetCell(Decks.GetCurrentPetSkinList()[slot], slot);
    }
}
