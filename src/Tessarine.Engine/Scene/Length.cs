namespace Tessarine.Engine;

/// <summary>A width or height: a number of units, that of the content (the default), or a share of the room.</summary>
public readonly record struct Length
{
    private float Units { get; init; }

    public static Length Auto => default;

    public static Length Fill => Share(1);

    public bool IsFixed { get; private init; }

    public float Weight { get; private init; }

    public bool IsAuto => !IsFixed && Weight == 0;

    public static implicit operator Length(float units) => new() { Units = units, IsFixed = true };

    public static Length Share(float weight) => new() { Weight = weight };

    internal float FixedOr(float room) => IsFixed ? Units : room;

    internal float Resolve(float content, float room) => IsAuto || float.IsInfinity(room) ? content : room;
}
