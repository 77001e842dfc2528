/*
 * Tracks how many units of one kind of goods the player has chosen. SetBtn resets the cell for its
 * goods; after that, holding plus or minus runs a routine that steps the count. Each step asks
 * SummonEnhanceUIControl to refresh, because the seals still free to spend are kept there and not
 * in the cell.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>One kind of goods in the exchange, with the units chosen. A button that is held repeats faster and faster.</summary>
public sealed partial class SummonEnhanceCell : Card
{
    private const double ShortestWait = 0.02;

    /// <summary>
    /// Essence in one unit, which counts only for the essence type. At 500 a unit, 3 units give an
    /// Amount of 1500; the product is worked out as a long, so it can't overflow an int.
    /// </summary>
    private int essenceCount;

    public SummonEnhanceCell() => BuildView();

    public CurrencyType enhanceType { get; private set; }

    public int purchaseCount { get; private set; }

    /// <summary>How many gems, or how much essence, the units come to.</summary>
    public long Amount => enhanceType == CurrencyType.essence ? (long)purchaseCount * essenceCount : purchaseCount;

    public void SetBtn(CurrencyType _type, int _essenceCount)
    {
        (enhanceType, essenceCount, purchaseCount) = (_type, _essenceCount, 0);
        TitleLabel.textUnit = TextUnit.Of($"{_type}");
        EnhanceStoneImage.Sprite = CurrencyData.current.getCurrencyImg(_type);
        EssenceCountLabel.text = _type == CurrencyType.essence ? $"× {NumberFormat.Dotted(essenceCount)}" : "";
    }

    public void PlusBtnClicked()
    {
        // Checked at every step, so a button that stays held stops adding units once the seals
        // left don't cover another.
        if (SummonEnhanceUIControl.current.SummonCTemp >= SummonEnhanceUIControl.UnitPrice)
            Step(1);
    }

    public void MinusBtnClicked()
    {
        if (purchaseCount > 0)
            Step(-1);
    }

    /// <summary>
    /// The routine is named so that releasing plus stops this one and leaves a held minus alone.
    /// </summary>
    public void PlusBtnPress() => StartRoutine(nameof(PlusBtnPress), Hold(PlusBtnClicked));

    public void PlusBtnUp() => StopRoutine(nameof(PlusBtnPress));

    public void MinusBtnPress() => StartRoutine(nameof(MinusBtnPress), Hold(MinusBtnClicked));

    public void MinusBtnUp() => StopRoutine(nameof(MinusBtnPress));

    /// <summary>
    /// Only redraws from purchaseCount and never steps it, so it can follow a step without causing
    /// another.
    /// </summary>
    internal void Refresh(bool affordable)
    {
        PurchaseCountLabel.text = $"{purchaseCount}";
        PurchaseCountLabel.Color = purchaseCount > 0 ? Theme.Gold : Theme.Quiet;
        minusButton.Style = purchaseCount > 0 ? ButtonStyles.Plain : ButtonStyles.Off;
        plusButton.Style = affordable ? ButtonStyles.Plain : ButtonStyles.Off;
    }

    private static IEnumerator<Wait> Hold(Action step) => HeldRepeat.Steps(step, ShortestWait);

    /// <summary>
    /// Doesn't check limits: the two click methods do that first. The count must change before
    /// Refresh, which is there to show the new state.
    /// </summary>
    private void Step(int units)
    {
        purchaseCount += units;
        AudioSourcePool.AudioPlay(SfxEffect.button);
        SummonEnhanceUIControl.current.Refresh();
    }
}
