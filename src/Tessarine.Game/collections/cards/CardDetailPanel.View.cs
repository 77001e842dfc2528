/*
 * Lays out the detail panel: portrait, level and pieces on the left, the perks in a well on the
 * right, and the buttons or a note beneath.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public abstract partial class CardDetailPanel
{
    private readonly CardPortrait portrait = new(224);
    private readonly KvLabel LvLabel = KvLabel.Strong("", Theme.LargeText).With(label => label.Color = Theme.Gold);
    private readonly SkinSkillUI perks = new();
    private readonly KvLabel notFound = KvLabel.Paragraph(TextUnit.Of("cardNotFound")).With(label => label.Color = Theme.Quiet);
    /// <summary>
    /// This gauge and the buttons below are made in the constructor, as they need its arguments or
    /// instance methods. They must be set before BuildView places them.
    /// </summary>
    private readonly PieceGauge gauge;
    private readonly PriceButton LvUpBtn;
    private readonly KvButton EquipBtn;
    private readonly KvButton ExtractBtn;
    private readonly KvButton OptionChangeBtn;
    private Row buttons = null!;
    private Sheet sheet = null!;

    /// <summary>
    /// The button bar and the notFound note are both added, and SetData activates one of them
    /// depending on whether the card is owned.
    /// </summary>
    private Sheet BuildView() => sheet = new Sheet("", HideUI, height: 520)
    {
        new Row(16)
        {
            new Column { portrait, LvLabel.At(Align.Center), gauge }.Sized(240),
            new Well { Justify = Justify.Center }.Holding(perks).Sized(Length.Fill, Length.Fill),
        }.Sized(Length.Fill, Length.Fill),
        (buttons = KvButton.Bar(ExtractBtn, OptionChangeBtn, EquipBtn, LvUpBtn.Sized(272))),
        notFound.Sized(Length.Fill, Theme.ControlHeight),
    };
}
