/*
 * Turns a pointer position into a number within a range, shown as a bar with a knob. While the
 * slider is held, Input sends pointer moves to OnPointer, because TakesDrag is true. Drags, code
 * and new bounds all go through the Value setter, which rounds, then clamps.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>A number chosen by dragging a knob.</summary>
public class Slider : Control
{
    private const float Knob = 20;

    private float current;

    public Slider() => Height = Look.SmallControlHeight;

    /// <summary>Raised at once, whether the player or the code changed the value.</summary>
    public event Action<float>? ValueChanged;

    public bool WholeNumbers { get; init; }

    public float Min
    {
        get;
        set
        {
            SetVisual(ref field, value);
            Value = current;
        }
    }

    public float Max
    {
        get;
        set
        {
            SetVisual(ref field, value);
            Value = current;
        }
    } = 1;

    public float Value
    {
        get => current;
        set
        {
            // The inner Max keeps Clamp from throwing while Min is above Max: Min 5 with Max 1
            // gives 5.
            if (SetVisual(ref current, Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max))))
                ValueChanged?.Invoke(current);
        }
    }

    protected internal override bool TakesDrag => true;

    /// <summary>
    /// The knob's centre stops 20 units short of both ends: at width 240, x 120 gives (120 - 20) /
    /// 200 = 0.5. Positions beyond the ends are clamped by Value.
    /// </summary>
    protected internal override void OnPointer(Vector2 point) =>
        Value = float.Lerp(Min, Max, (point.X - Knob) / (Bounds.Width - 2 * Knob));

    protected internal override void Draw(Painter painter)
    {
        var share = Max > Min ? (current - Min) / (Max - Min) : 0;
        var x = float.Lerp(Knob, Bounds.Width - Knob, share);
        Gauge.DrawBar(
            painter, Look, new SKRect(0, Bounds.MidY - 11, Bounds.Right, Bounds.MidY + 11), x / Bounds.Width, Look.Progress);
        var knob = SKRect.Create(x - Knob, Bounds.MidY - Knob, 2 * Knob, 2 * Knob);
        painter.Box(knob, Knob, !Interactable ? Look.Line : IsHovered || IsPressed ? Color.White : Look.Text, Look.Edge, 4);
    }
}
