using Tessarine.Engine;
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

/// <summary>Tints a node along a run of colours as a gauge fills.</summary>
public sealed class KvGageColor(Node target)
{
    public Color[] colors { get; init; } = [Color.Red, Color.Yellow, Color.Green];

    public float fillAmount
    {
        get;
        set => changeGageColor(field = value);
    }

    public void changeGageColor(float val)
    {
        var at = (colors.Length - 1) * Math.Clamp(val, 0, 1);
        var index = (int)at;
        target.Color = Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], at - index).WithAlpha(target.Alpha);
    }
}
