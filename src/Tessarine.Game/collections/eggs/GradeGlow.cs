using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The rays behind an egg or its pet: gold for a rare egg, violet with sparks for the best, none for the rest.</summary>
public sealed class GradeGlow : Node
{
    private static readonly Color LegendColor = Color.Rgb(0xEB52F6);

    private readonly Node LegendEffect;
    private readonly Node RareEffect;

    public GradeGlow(float size)
    {
        Floating = true;
        Add(RareEffect = new Sunburst(size * 0.85f) { Margin = -size });
        Add(LegendEffect = new Node
        {
            new Sunburst(size, LegendColor.WithAlpha(0.85f)) { Margin = -size },
            CardTweens.RisingSparks(Color.White, size * 0.6f, size * 0.4f),
        });
    }

    public void Show(PetGachaControl.Grade grade) =>
        (LegendEffect.Active, RareEffect.Active) = (grade == PetGachaControl.Grade.Legend, grade == PetGachaControl.Grade.Rare);
}
