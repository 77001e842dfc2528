/*
 * Lets the player pick one equipment set. SetStatus decides both the look and what a later click
 * does: OnClick reads the stored status and passes SwapNum to EquipSwapControl, either to wear the
 * set or to offer its purchase. A click changes nothing on the button itself, so a new look needs
 * another SetStatus.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>
/// The first value is also what swapStatus holds before the first SetStatus, so keep noneSelected
/// at the top.
/// </summary>
public enum EquipSwapStatus
{
    noneSelected,
    nowSelected,
    notAvailible,
}

/// <summary>The button of one equipment set: gold while worn, padlocked while on sale.</summary>
public sealed class EquipSwapToggleBtn : Button
{
    private readonly Image padlock = new("ui/lock", 22);

    public EquipSwapToggleBtn(int swapNum) : base(ButtonStyles.Plain, null)
    {
        (SwapNum, Name, Width, Height) = (swapNum, $"Set{swapNum}", Length.Fill, 56);
        Padding = Padding with { Left = 0, Right = 0 };
        Add(new Row(2) { padlock, (Caption = KvLabel.Strong($"{swapNum}")) });
    }

    public int SwapNum { get; }

    public EquipSwapStatus swapStatus { get; private set; }

    public void SetStatus(EquipSwapStatus stat)
    {
        swapStatus = stat;
        padlock.SetActive(stat == EquipSwapStatus.notAvailible);
        Style = stat switch
        {
            EquipSwapStatus.nowSelected => ButtonStyles.Main,
            EquipSwapStatus.notAvailible => ButtonStyles.Off,
            _ => ButtonStyles.Plain,
        };
    }

    /// <summary>
    /// A click on the set already worn matches neither branch and does nothing.
    /// </summary>
    protected override void OnClick()
    {
        if (swapStatus == EquipSwapStatus.notAvailible)
            EquipSwapControl.current.ShowNewSlotBuy(SwapNum);
        else if (swapStatus == EquipSwapStatus.noneSelected)
            EquipSwapControl.current.SwapNumSelected(SwapNum);
    }
}
