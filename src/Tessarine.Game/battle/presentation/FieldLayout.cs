using System.Numerics;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The measures of the field, in world units. The ground is y = 0 and the view runs from x = -4 to 4.</summary>
public static class FieldLayout
{
    /// <summary>Where the middle of a backdrop of 800 x 524 belongs.</summary>
    public static readonly Vector2 Centre = SceneLayers.CameraRest;

    /// <summary>The strip below the ground that holds the gauges and their icons.</summary>
    public const float GaugeY = -0.38f;
}
