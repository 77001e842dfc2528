/*
 * Launches an amount that stays at full size until it is hidden, since PopFrom is 1 and no fade is
 * given.
 */
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>One amount of a <see cref="TextObjectPool"/>.</summary>
public sealed class TextObject : FloatingText
{
    public void Show(Vector2 pos, string text, Color color, bool brief)
    {
        (Text, Color, PopFrom) = (text, color, 1);
        ResetFont();
        Launch(pos, rise: brief ? 20 : 50, seconds: brief ? 0.3f : 1, ease: null);
    }
}
