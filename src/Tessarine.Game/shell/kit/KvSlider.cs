using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A gauge over a range of its own, which reports every value that it is given.</summary>
public sealed class KvSlider : Gauge
{
    public event Action<float>? onValueChanged;

    public float minValue { get; set; }

    public float maxValue { get; set; } = 1;

    public float value
    {
        get;
        set
        {
            field = Math.Clamp(value, minValue, maxValue);
            Value = (field - minValue) / (maxValue - minValue);
            onValueChanged?.Invoke(field);
        }
    }
}
