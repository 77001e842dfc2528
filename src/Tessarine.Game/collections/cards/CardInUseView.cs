/*
 * Shows the card in use at the side of its page. Two columns share the view, one with the card's
 * details and one with a note, and Show activates the one that fits. The view keeps no reference
 * to the card, so Show must be called again when the card changes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The equipped pet or the worn skin beside its grid, or a note that there is none.</summary>
public class CardInUseView : Control
{
    private readonly CardWording wording;
    private readonly CardPortrait portrait = new(112);
    private readonly KvLabel NameLabel = KvLabel.Paragraph("", Align.Left).With(label => label.Bold = true);
    private readonly KvLabel LvLabel = KvLabel.Strong().With(label => label.Color = Theme.Gold);
    /// <summary>
    /// Smaller text and a narrower gap than in the detail panel, as the column is slim. The list
    /// scrolls if the perks do not fit.
    /// </summary>
    private readonly SkinSkillUI perks = new(Theme.SmallText, gap: 4);
    private readonly PieceGauge gauge;
    private readonly Column ExplainObject;
    private readonly Column NotEquipedObject;

    public CardInUseView(defaults none, string emblem, CardWording wording)
    {
        this.wording = wording;
        (Fill, Radius, Padding) = (Theme.Well, Theme.Radius, (12, 8));
        Add(ExplainObject = new Column
        {
            new Row { portrait, new Column(0) { NameLabel, LvLabel }.FillWidth() },
            (gauge = new PieceGauge(wording)),
            new ScrollView { perks }.Sized(Length.Fill, Length.Fill).With(list => list.BlocksInput = false),
        }.Sized(Length.Fill, Length.Fill));
        Add(NotEquipedObject = new Column(12)
        {
            new Image(emblem, 112) { Alpha = 0.55f },
            KvLabel.Paragraph(none),
            KvLabel.Quiet(TextUnit.Of("cardChooseHint")).With(hint => (hint.Wrap, hint.TextAlign) = (true, Align.Center)),
        }.FillWidth());
    }

    /// <summary>
    /// Null means that nothing is in use. The view then takes no clicks, as there is no card to
    /// open.
    /// </summary>
    public void Show(Collectible? card)
    {
        (ExplainObject.Active, NotEquipedObject.Active, Interactable) = (card is not null, card is null, card is not null);
        // The details keep the last card's values, but their column is hidden by now.
        if (card is null)
            return;

        (NameLabel.textUnit, LvLabel.text) = (card.Name, wording.Level(card));
        portrait.Show(card);
        gauge.Show(card);
        perks.SetSkill(card);
    }
}
