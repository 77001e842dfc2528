using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

/// <summary>A window onto a battlefield. Positions below it are in world units, y up, seen through a camera.</summary>
public class World : Node
{
    /// <summary>Canvas units in one world unit.</summary>
    public const float UnitSize = 100;

    public World()
    {
        Width = Height = Length.Fill;
        Clip = true;
    }

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 CameraPosition { get; set => SetVisual(ref field, value); }

    /// <summary>Added to the camera's position, so that a shake and a camera move do not disturb each other.</summary>
    public Vector2 CameraShake { get; set => SetVisual(ref field, value); }

    public float Zoom { get; set => SetVisual(ref field, value); } = 1;

    internal override float ChildUnit => UnitSize;

    internal override SKMatrix ChildMatrix
    {
        get
        {
            var camera = (CameraPosition + CameraShake) * UnitSize * Zoom;
            return Affine.About(new Vector2(Bounds.MidX, Bounds.MidY), new Vector2(-camera.X, camera.Y), 0, new Vector2(Zoom));
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;
}
