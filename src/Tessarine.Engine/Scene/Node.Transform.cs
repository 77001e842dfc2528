using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine;

public partial class Node
{
    /// <summary>
    /// The offset from the laid-out place, y up: in world units below a <see cref="World"/>, else in canvas units.
    /// </summary>
    public Vector2 LocalPosition { get; set => SetVisual(ref field, value); }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Vector2 LocalScale { get; set => SetVisual(ref field, value); } = Vector2.One;

    /// <summary>Both axes of <see cref="LocalScale"/> at once.</summary>
    public float Scale { get => LocalScale.Y; set => LocalScale = new Vector2(value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetVisual(ref field, value); }

    /// <summary>The point that scaling and rotation leave in place.</summary>
    public Align Pivot { get; set => SetVisual(ref field, value); }

    /// <summary>The position in the enclosing <see cref="World"/>.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentToWorld);
        set => LocalPosition = Matrix3x2.Invert(ParentToWorld, out var back) ? Vector2.Transform(value, back) : LocalPosition;
    }

    /// <summary>The node's centre on the canvas, from the bottom left corner, y up. Joins the world to the interface.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            var rect = CanvasRect;
            return new Vector2(rect.MidX, Canvas.Height - rect.MidY);
        }
        set
        {
            var move = value - CanvasPosition;
            if (Parent is null || !Parent.ToCanvas.PreConcat(Parent.ChildMatrix).TryInvert(out var back))
                return;
            var local = back.MapVector(move.X, -move.Y);
            LocalPosition += new Vector2(local.X, -local.Y) / Unit;
        }
    }

    /// <summary>The box that the node covers on the canvas, y down as the pointer's coordinates are.</summary>
    public SKRect CanvasRect
    {
        get
        {
            EnsureLayout();
            return Affine.MapRect(ToCanvas, Bounds);
        }
    }

    /// <summary>Canvas units for each unit of the children's positions.</summary>
    internal virtual float ChildUnit => Unit;

    /// <summary>What a scrolling or zooming container does to its children.</summary>
    internal virtual SKMatrix ChildMatrix => SKMatrix.Identity;

    internal SKMatrix ToCanvas =>
        Parent is null ? SKMatrix.Identity : Affine.Then(Affine.Then(Parent.ToCanvas, Parent.ChildMatrix), LocalMatrix(Unit));

    private float Unit => Parent?.ChildUnit ?? 1;

    private Matrix3x2 ParentToWorld => Parent is null or World
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(Parent.LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Parent.Rotation))
            * Matrix3x2.CreateTranslation(Parent.LocalPosition) * Parent.ParentToWorld;

    internal SKMatrix LocalMatrix(float unit)
    {
        var at = new Vector2(Slot.Left + X * unit, Slot.Top - Y * unit);
        if (Rotation == 0 && LocalScale == Vector2.One)
            return SKMatrix.CreateTranslation(at.X, at.Y);
        return Affine.About(Pivot.Fraction() * new Vector2(Slot.Width, Slot.Height), at, -Rotation, LocalScale);
    }
}
