using Tessarine.Engine;

namespace Tessarine.Game.Loot;

/// <summary>The way in which marks, shields and stars land on the forge's screens.</summary>
internal static class Stamping
{
    /// <summary>Shows a node large and clear as glass, and brings it down to its size as it turns solid.</summary>
    public static void Stamp(this Node node, float fromScale, float seconds, Ease ease = Ease.InBack)
    {
        node.KillTweens();
        (node.Alpha, node.Scale, node.Active) = (0, fromScale, true);
        node.FadeTo(1, seconds);
        node.ScaleTo(1, seconds).SetEase(ease);
    }
}
