/*
 * Shows a whole number, either at once or by rolling from the number on display to a target.
 * PrepareValue sets the target and CountUpNow starts the roll; SetValueNow does both.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A number that can roll up to a new value.</summary>
public sealed class CountUpLabel : KvLabel
{
    /// <summary>
    /// The number on display, updated at each step, so a roll that interrupts another goes on from
    /// there.
    /// </summary>
    private long beforeValue;
    private long afterValue;
    private Tween? roll;

    public CountUpLabel() : base("0", 26) => (Bold, TextAlign) = (true, Align.Right);

    /// <summary>Groups the digits.</summary>
    public bool showDot { get; set; }

    public void SetValue(long value)
    {
        // Otherwise a running roll would overwrite the new value at its next step.
        roll?.Kill();
        Show(afterValue = value);
    }

    public void PrepareValue(long value) => afterValue = value;

    public void CountUpNow(float duration)
    {
        var (from, to) = (beforeValue, afterValue);
        roll?.Kill();
        // From 100 to 250, t = 0.5 shows 175. The end takes the target itself, as a double cannot
        // hold every long exactly.
        roll = Tween.Value(0, 1, duration, t => Show(t == 1 ? to : from + (long)((to - from) * (double)t)));
    }

    public void SetValueNow(long value, float duration)
    {
        PrepareValue(value);
        CountUpNow(duration);
    }

    private void Show(long value)
    {
        beforeValue = value;
        text = showDot ? NumberFormat.Dotted(value) : value.ToString(CultureInfo.InvariantCulture);
    }
}
