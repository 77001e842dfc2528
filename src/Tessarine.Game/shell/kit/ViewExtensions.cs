/*
 * Offers chainable setters that change the node in place and return it under its own type, so a
 * view can build a tree in one expression and still assign the result to a typed property. Bounce
 * stands apart: it returns the running tween and ends the chain.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Lets a view set a node's layout in the same expression that gives it children.</summary>
public static class ViewExtensions
{
    public static T Holding<T>(this T node, params Node[] children) where T : Node
    {
        node.Add(children.AsEnumerable());
        return node;
    }

    public static T With<T>(this T node, Action<T> setUp) where T : Node
    {
        setUp(node);
        return node;
    }

    /// <summary>
    /// Replaces the margin even when none is given, so a margin set earlier in the chain is lost.
    /// </summary>
    public static T At<T>(this T node, Align align, Insets margin = default) where T : Node
    {
        (node.Align, node.Margin) = (align, margin);
        return node;
    }

    public static T Sized<T>(this T node, Length width, Length height = default) where T : Node
    {
        node.Width = width;
        // An automatic height means "leave as it is", which lets FillWidth keep a height set
        // before.
        node.Height = height.IsAuto ? node.Height : height;
        return node;
    }

    public static T FillWidth<T>(this T node) where T : Node => node.Sized(Length.Fill);

    public static T Padded<T>(this T node, Insets padding) where T : Node
    {
        node.Padding = padding;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Swells and settles: something has changed here.</summary>
    public static Tween Bounce(this Node node, float to = 1.3f, float seconds = 0.15f)
    {
        // Stops all the node's tweens and restores its scale first, so a bounce begun during
        // another does not start from a half-swollen size.
        node.KillTweens();
        node.Scale = 1;
        return node.ScaleTo(to, seconds).Loops(2, yoyo: true);
    }
}
