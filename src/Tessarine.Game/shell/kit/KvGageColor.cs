using Tessarine.Engine;

namespace Tessarine.Game.Shell;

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
        target.Color = Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], at - index)
            .WithAlpha(target.Alpha);
    }
}
