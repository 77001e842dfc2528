using Tessarine.Engine.Drawing;

namespace Tessarine.Engine;

public partial class Node
{
    /// <summary>Tints the node itself (a label's text colour). Its alpha also fades everything below.</summary>
    public Color Color
    {
        get;
        set
        {
            var shown = field.A > 0;
            if (SetVisual(ref field, value) && field.A > 0 != shown)
                Parent?.ShownChanged();
        }
    } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>The alpha that the node is drawn with, after the fades of its ancestors.</summary>
    public float Opacity => Alpha * (Parent?.Opacity ?? 1);

    /// <summary>Children show, and take input, only inside the node's box.</summary>
    public bool Clip { get; set => SetVisual(ref field, value); }

    /// <summary>
    /// Keeps a picture of this branch while nothing in it changes. For parts that seldom do, and fit the screen.
    /// </summary>
    public bool CacheDrawing { get => Cache is not null; set => Cache = value ? new BranchCache() : null; }

    /// <summary>
    /// Scenery that stands still behind what moves, such as a field's sky and layers. While nothing in the branch changes,
    /// one copy of its picture over the area that it is clipped to takes the place of drawing it. Where the branch does
    /// not cover all of that area, it is drawn as any other.
    /// </summary>
    public bool Backdrop { get => KeptBackdrop is not null; set => KeptBackdrop = value ? new BackdropCache() : null; }

    /// <summary>Swallows the touches that land on the node's box.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>False lets touches pass through the whole branch.</summary>
    public bool InputEnabled { get; set; } = true;

    private (bool Paints, bool Boxed, bool Sharp, bool SharpIfBare, bool Tight, bool Covered)? paintKind;

    internal BranchCache? Cache { get; private set; }

    internal BackdropCache? KeptBackdrop { get; private set; }

    /// <summary>Set by <see cref="Redraw"/> until the node's area is drawn again.</summary>
    internal bool LookChanged { get; set; } = true;

    internal PaintRecord Painted => field ??= new PaintRecord();

    /// <summary>What the node's type paints, looked up once: every frame asks it of every node in view.</summary>
    internal (bool Paints, bool Boxed, bool Sharp, bool SharpIfBare, bool Tight, bool Covered) PaintKind => paintKind ??= Damage.KindOf(GetType());

    /// <summary>
    /// Set by <see cref="Redraw"/> on the node and on every node above it, until the renderer has walked the branch
    /// again. A branch without it looks and lies as it did when it was last walked, given the same place and fade.
    /// </summary>
    internal bool BranchChanged { get; set; } = true;

    /// <summary>How the renderer last walked the branch, so that a still branch need not be walked again.</summary>
    internal SurveyMark? Surveyed { get; set; }

    /// <summary>Says that the node looks different. A node that moves by the clock calls it from <see cref="Draw"/>.</summary>
    public void Redraw()
    {
        LookChanged = true;
        var shown = true;
        for (var node = this; node is not null; node = node.Parent)
        {
            // Also above a hidden node: a branch walked while this one was hidden must be walked again once it shows.
            node.BranchChanged = true;
            shown &= node.activeSelf;
            if (shown)
                node.Cache?.Invalidate();
        }
    }

    /// <summary>Draws the node, before its children, into <see cref="Bounds"/>. Must not change the game's state.</summary>
    protected internal virtual void Draw(Painter painter) { }

    protected internal virtual void DrawOverChildren(Painter painter) { }

    /// <summary>
    /// Adds to the coverage, set to the node's space, where its own drawing lands in this frame, worked out without
    /// drawing. Only a node whose drawing is not bound to its box, such as a thing in a <see cref="World"/>, needs it:
    /// one that cannot tell counts as drawing anywhere in its clip. It is asked only of a type that declares it along
    /// with, or below, its drawing.
    /// </summary>
    /// <returns>False when the node cannot tell.</returns>
    protected internal virtual bool Cover(Coverage coverage) => false;

    /// <summary>Stores a property that changes the look but no size.</summary>
    protected bool SetVisual<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;
        store = value;
        Redraw();
        return true;
    }

    private void DropCachedDrawing()
    {
        Cache?.Drop();
        KeptBackdrop?.Drop();
    }
}
