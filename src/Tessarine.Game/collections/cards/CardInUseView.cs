using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The equipped pet or the worn skin beside its grid, or a note that there is none.</summary>
public sealed class CardInUseView : Control
{
    private readonly CardWording wording;
    private readonly CardPortrait portrait = new(136);
    private readonly KvLabel NameLabel = KvLabel.Strong("", Theme.LargeText).At(Align.Center);
    private readonly KvLabel LvLabel = KvLabel.Outlined();
    private readonly PerkList perks = new(Theme.SmallText, gap: 4);
    private readonly PieceGauge gauge;
    private readonly Column ExplainObject;
    private readonly Column NotEquipedObject;

    public CardInUseView(defaults none, CardWording wording, Action onClick) : base(onClick)
    {
        this.wording = wording;
        (Fill, Radius, Padding) = (Theme.Well, Theme.Radius, (12, 8));
        Add(ExplainObject = new Column(6)
        {
            new Node { portrait, LvLabel.At(Align.TopLeft) },
            NameLabel,
            (gauge = new PieceGauge(wording)),
            new ScrollView { perks }.Sized(Length.Fill, Length.Fill).With(list => list.BlocksInput = false),
        }.Sized(Length.Fill, Length.Fill));
        Add(NotEquipedObject = new Column(12)
        {
            new Image(none == defaults.notEquipedPet ? "ui/petCard" : "ui/skinCard", 112) { Alpha = 0.55f },
            KvLabel.Paragraph(none),
            KvLabel.Paragraph(TextUnit.Of("cardChooseHint")).With(hint => (hint.Color, hint.FontSize) = (Theme.Quiet, Theme.SmallText)),
        }.FillWidth());
    }

    public void Show(Collectible? card)
    {
        (ExplainObject.Active, NotEquipedObject.Active, Interactable) = (card is not null, card is null, card is not null);
        if (card is null)
        {
            return;
        }

        (NameLabel.textUnit, LvLabel.text) = (card.Name, wording.Level(card));
        portrait.Show(card);
        gauge.Show(card);
        perks.SetSkill(card);
    }
}
