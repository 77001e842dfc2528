/*
 * Turns an amount into signed, coloured text and launches it from a pool of reusable ones. The
 * public methods differ only in sign, colour and duration; all of them meet in the private Show,
 * which decides whether a text may be used and how the number is written.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>General floating amounts with a sign, for any place in a world.</summary>
public sealed class TextObjectPool : Node
{
    public const int pooledCount = 50;

    private const long LargestInFull = 10_000;

    private readonly FloatingPool<TextObject> pool;

    public TextObjectPool() => pool = new(this, pooledCount);

    public Color DamageColor { get; init; } = Theme.Harm;

    public Color HealColor { get; init; } = Theme.Health;

    public Color MpChargeColor { get; init; } = Theme.Progress;

    public Color BasicColor { get; init; } = Theme.Gold;

    public bool WillGrow { get; init; } = true;

    public void ShowDamage(Vector2 pos, long amount) => Show(pos, "-", amount, DamageColor);

    public void ShowHeal(Vector2 pos, long amount) => Show(pos, "+", amount, HealColor);

    public void ShowMpCharge(Vector2 pos, long amount) => Show(pos, "+", amount, MpChargeColor);

    public void ShowGoldEffect(Vector2 pos, long amount) => Show(pos, "+", amount, BasicColor, brief: true);

    private void Show(Vector2 pos, string sign, long amount, Color color, bool brief = false)
    {
        // Take grows the pool when none is free, so a fixed size has to be enforced here: the
        // amount is then dropped.
        if (WillGrow || pool.Items.Any(text => !text.Active))
        {
            // 10,000 is still written in full; 10,001 is the first to be shortened.
            var style = amount > LargestInFull ? NumberFormat.Type.Short : NumberFormat.Type.Dot;
            pool.Take().Show(pos, sign + NumberFormat.ToNumString(amount, style), color, brief);
        }
    }
}
