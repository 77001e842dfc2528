/*
 * Sets the word, colour and size for a missed or dodged blow, launches it above the given
 * position, then has the stack push older texts out of its way.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The word for a miss or a dodge, lettered in the player's language.</summary>
public sealed class EffectTextImage : FloatingText
{
    private static readonly Color MissColor = Color.Rgb(0xD6D0F0);

    public EffectTextImage() => Ceiling = DamageText.UnderTheFieldHud;

    public void show(Vector2 startpos, EffectImageSort sort)
    {
        var missed = sort == EffectImageSort.miss;
        Text = TextUnit.Get(missed ? "blowMissed" : "blowDodged");
        (Color, FontSize) = (missed ? MissColor : Theme.Progress, 32);
        Launch(startpos + new Vector2(0, DamageText.AboveBlow), rise: 50, seconds: 1.5f, Ease.InQuart);
        // Must come last: the stack measures overlap from this text's position and font size.
        FloatingStack.Add(this);
    }
}
