using System.Numerics;

namespace Tessarine.Game.Foundation;

/// <summary>A persisted vector: one float for each axis, under the key and the axis' letter.</summary>
public struct KvVector2(string category, params ReadOnlySpan<object> keys)
{
    private KvFloat x = new(category, [.. keys, "x"]);
    private KvFloat y = new(category, [.. keys, "y"]);

    public Vector2 val
    {
        readonly get => new(x.val, y.val);
        set => (x.val, y.val) = (value.X, value.Y);
    }
}
