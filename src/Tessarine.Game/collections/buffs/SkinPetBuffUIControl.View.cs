/*
 * Lays out the buff tab: coins, slot buttons and reset on top, the cells in two columns, and a
 * well that lists the effects in force or says there are none.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class SkinPetBuffUIControl
{
    private readonly CurrencyPill coins = new("ui/coin", 168);
    /// <summary>
    /// One cell per buff in enum order, which lets SetCell use the buff's number as the index.
    /// </summary>
    private readonly SkinPetBuffCell[] cells = [.. Buffs.Select(_ => new SkinPetBuffCell())];
    private readonly KvLabel[] buffExplains =
        [.. Buffs.Select(_ => new KvLabel("", Theme.SmallText) { Color = Theme.Gold, Height = 28 })];
    private readonly KvLabel noBuffs = KvLabel.EmptyNote(TextUnit.Of("buffNone"));
    private readonly PetSlotToggleControl slots;
    /// <summary>
    /// Gets no click action here because a field initializer cannot refer to an instance method.
    /// The constructor adds it.
    /// </summary>
    private readonly KvButton resetAll = KvButton.Danger(TextUnit.Of("buffResetAll"), null, "ResetAllBtnClicked").Small();

    /// <summary>
    /// The tab starts hidden until Show. The constructor must have made slots first.
    /// </summary>
    private void BuildView() => this.Sized(Length.Fill, Length.Fill).Hidden().Holding(
        new Row
        {
            coins,
            new Spacer(),
            KvLabel.Quiet(TextUnit.Of("buffSlot")),
            slots,
            new Spacer(),
            resetAll,
        },
        new Grid(2).Holding(cells),
        new Well { new Grid(2, gap: 0).Holding(buffExplains), noBuffs }.Padded((16, 12)).Sized(Length.Fill, Length.Fill));
}
