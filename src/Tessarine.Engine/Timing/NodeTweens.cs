/*
 * Builds tweens that carry a node's position, scale, rotation, alpha, colour or zoom to a target.
 * Each hands Tween a function that reads the starting value when called and returns a second one,
 * which sets the value for a time t. At t of exactly 1 the target itself is assigned, so no
 * rounding is left at the end.
 */
using System.Numerics;

namespace Tessarine.Engine;

/// <summary>The usual tweens of a node. Moves are local.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        node.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween MoveX(this Node node, float to, float seconds) =>
        node.To(() => node.X, value => node.X = value, to, seconds);

    public static Tween MoveY(this Node node, float to, float seconds) =>
        node.To(() => node.Y, value => node.Y = value, to, seconds);

    /// <summary>Moves along a smooth curve from where the node is through the given local points.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] path, float seconds) => new(node, seconds, () =>
    {
        // The first and last points are doubled to give the outer legs a neighbour on both sides.
        // The path needs at least one point, since path[^1] throws on an empty array.
        Vector2[] points = [node.LocalPosition, node.LocalPosition, .. path, path[^1]];
        return t =>
        {
            // Each leg gets an equal share of the time, whatever its length. With two points, t =
            // 0.75 gives 1.5: leg 1, halfway from the first point to the second.
            var leg = Math.Clamp((int)(t * path.Length), 0, path.Length - 1);
            var u = t * path.Length - leg;
            var (a, b, c, d) = (points[leg], points[leg + 1], points[leg + 2], points[leg + 3]);
            // A Catmull-Rom curve: it passes through b at u = 0 and c at u = 1, while a and d only
            // shape the bend.
            node.LocalPosition = t == 1 ? c : b + u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a))) / 2;
        };
    });

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        node.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>
    /// The angle is interpolated as a plain number, not the shorter way round: from 350 to 10 it
    /// turns back through 340 degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.To(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.To(() => node.Alpha, value => node.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Node node, Color to, float seconds) => new(node, seconds, () =>
    {
        var from = node.Color;
        return t => node.Color = t == 1 ? to : Color.Lerp(from, to, t);
    });

    public static Tween ZoomTo(this World world, float zoom, float seconds) =>
        world.To(() => world.Zoom, value => world.Zoom = value, zoom, seconds);

    /// <summary>Tweens any number that belongs to the node.</summary>
    public static Tween To(this Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : float.Lerp(from, to, t));
        });

    public static Tween To(this Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(node, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
        });
}
