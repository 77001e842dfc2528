/*
 * Shows a candidate's portrait, level and skills above a select button, or a hint while nothing is
 * chosen. SetCard and SetNone swap the two, and the button runs whatever action the last SetCard
 * received, so the box itself knows nothing of decks or slots.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The skills of a candidate for the deck, and the button that takes it.</summary>
public sealed class SummonSelectSkinPetExplain : Box
{
    private readonly CardPortrait portrait = new(176);
    private readonly KvLabel NameLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel LvLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly SkinSkillUI skills = new(Theme.SmallText, gap: 4);
    private readonly KvLabel hint = KvLabel.EmptyNote(TextUnit.Of("deckChoose"));
    private readonly Column details;
    /// <summary>
    /// Null while the hint is up.
    /// </summary>
    private Action? selectAction;

    public SummonSelectSkinPetExplain()
        : base(Theme.Well, Theme.Radius)
    {
        (Height, Padding) = (340, 16);
        details = new Column(8)
        {
            new Row(16) { portrait, new Column(8) { new Row { NameLabel.FillWidth(), LvLabel }, skills }.FillWidth() }
                .Sized(Length.Fill, Length.Fill),
            KvButton.Main(defaults.select, SelectBtnClicked),
        };
        // Both are held at once; after SetCard or SetNone exactly one of them is active.
        this.Holding(details.Sized(Length.Fill, Length.Fill), hint);
    }

    public void SetCard(Collectible card, Action select)
    {
        (selectAction, details.Active, hint.Active) = (select, true, false);
        (NameLabel.textUnit, LvLabel.text) = (card.Name, DeckTile.Level(card.Lv));
        portrait.Show(card);
        skills.SetSkill(card, withOptions: false);
    }

    /// <summary>
    /// Dropping the action keeps a candidate from an earlier opening of the list from being taken
    /// for another slot.
    /// </summary>
    public void SetNone() => (selectAction, details.Active, hint.Active) = (null, false, true);

    public void SelectBtnClicked() => selectAction?.Invoke();
}
