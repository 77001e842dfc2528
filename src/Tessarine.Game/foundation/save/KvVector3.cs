using System.Numerics;

namespace Tessarine.Game.Foundation;

/// <summary>A persisted vector: one float for each axis, under the key and the axis' letter.</summary>
public struct KvVector3(string category, params ReadOnlySpan<object> keys)
{
    private KvFloat x = new(category, [.. keys, "x"]);
    private KvFloat y = new(category, [.. keys, "y"]);
    private KvFloat z = new(category, [.. keys, "z"]);

    public Vector3 val
    {
        readonly get => new(x.val, y.val, z.val);
        set => (x.val, y.val, z.val) = (value.X, value.Y, value.Z);
    }
}
