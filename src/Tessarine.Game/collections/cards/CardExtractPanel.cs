/*
 * Lets the player choose how many pieces of a card to turn into stones. Show binds the card and
 * resets the slider, each move of the slider redraws both counts, and OkBtnClicked extracts the
 * chosen number and closes the panel.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>Turns a chosen number of a pet's or skin's pieces into stones.</summary>
public abstract partial class CardExtractPanel : UIPanelBack
{
    private Collectible card = null!;

    /// <param name="confirm">The name of the button that extracts, as each panel calls it.</param>
    protected CardExtractPanel(CurrencyType stone, defaults explain, string confirm = nameof(OkBtnClicked))
    {
        SetView(BuildView(stone, explain, confirm));
        countSlider.ValueChanged += SliderValueChange;
    }

    public void PlusBtnClicked() => countSlider.Value++;

    public void MinusBtnClicked() => countSlider.Value--;

    public void SliderValueChange(float value)
    {
        // With 10 pieces and the slider at 4, 6 are kept and 4 times cardToStoneVal stones are
        // gained.
        pieceCountLabel.text = $"{card.Pieces - (int)value}";
        stoneCountLabel.text = $"{(int)value * FormulaData.cardToStoneVal}";
    }

    public void OkBtnClicked()
    {
        card.Extract((int)countSlider.Value);
        AudioSourcePool.AudioPlay(SfxEffect.petExtract);
        HideUI();
    }

    protected void Show(Collectible shown)
    {
        card = shown;
        ShowUIDrillDown(card.RefreshScreens);
        portrait.Show(card);
        (countSlider.Value, countSlider.Max) = (0, card.Pieces);
        // Called directly so that the counts fit the new card even if the slider already stood at
        // 0.
        SliderValueChange(0);
    }
}
