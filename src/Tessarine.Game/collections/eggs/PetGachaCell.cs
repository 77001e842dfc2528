/*
 * Shows a drawn pet with its grade's glow, its piece count and a mark when it is new. The
 * constructor sizes the parts, and SetPetGachaObejct fills them and can be called again for
 * another result.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>What hatched from one egg, as a cell of the results.</summary>
public class PetGachaCell : Column
{
    private readonly CardPortrait petImg;
    private readonly GradeGlow glow;
    private readonly KvLabel NewObject;
    private readonly KvLabel PetNameLabel;
    private readonly KvLabel PetCountLabel;

    /// <summary>
    /// Unless named is set, the name label stays hidden, though its text is still filled in with
    /// each result.
    /// </summary>
    public PetGachaCell(float size = 150, bool named = false) : base(4)
    {
        // At the default size 150 an eighth is 18.75, and Theme.BodyText wins if it is larger.
        var textSize = Math.Max(size / 8, Theme.BodyText);
        NewObject = KvLabel.Outlined(TextUnit.Of("cardNew"), textSize)
            .With(label => (label.Color, label.Floating) = (Theme.Health, true));
        (glow, petImg) = (new GradeGlow(size * 1.7f), new CardPortrait(size));
        this.Holding(
            new Node { glow, petImg, NewObject.At(Align.TopLeft, (0, -12)) }.At(Align.Center),
            PetNameLabel = KvLabel.Outlined("", textSize).With(label => label.Active = named),
            PetCountLabel = KvLabel.Outlined("", textSize).With(label => label.Color = Theme.Gold));
    }

    public void SetPetGachaObejct(PetGachaObject result)
    {
        var card = new PetCard(result.pet);
        petImg.Show(card);
        glow.Show(result.grade);
        (NewObject.Active, PetNameLabel.textUnit, PetCountLabel.text) = (result.isNew, card.Name, $"x {result.count}");
    }
}
