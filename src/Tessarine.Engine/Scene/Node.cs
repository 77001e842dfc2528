using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessarine.Engine;

/// <summary>
/// An object of the scene: a component, a widget, or just a group. A constructor builds the node's own tree and touches
/// no other component; <see cref="Awake"/> runs once the whole scene exists, on hidden nodes too.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = new();

    private List<Node>? children;

    // The children that are active and not wholly faded, in order, and whether that may have changed since.
    private List<Node>? shown;
    private bool shownChanged = true;
    private App? app;
    private Hooks hooks;
    private bool activeSelf = true;
    private bool awake;
    private bool started;

    [Flags]
    private enum Hooks
    {
        None = 0,
        Start = 1,
        Update = 2,
        LateUpdate = 4,
    }

    /// <summary>How tests and tools find the node; its type's name unless set.</summary>
    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    /// <summary>The children as a list that the renderer's walks index without an interface call; null while there are none.</summary>
    internal List<Node>? ChildList => children;

    /// <summary>
    /// The children that are active and not wholly faded, in drawing order: all that the renderer's walks draw, so that
    /// they pass over the pooled and hidden ones without touching each.
    /// </summary>
    internal List<Node> ShownChildren
    {
        get
        {
            if (!shownChanged)
                return shown!;
            (shown ??= []).Clear();
            if (children is not null)
            {
                foreach (var child in children)
                {
                    if (child is { Active: true, Alpha: > 0 })
                        shown.Add(child);
                }
            }
            shownChanged = false;
            return shown;
        }
    }

    /// <summary>The node's own flag, whatever its ancestors' are.</summary>
    public bool Active { get => activeSelf; set => SetActive(value); }

    public bool ActiveInScene { get; private set; }

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;
        activeSelf = active;
        Parent?.ShownChanged();
        Parent?.InvalidateLayout();
        RefreshActive();
    }

    /// <summary>Appends a child. Containers with a frame of their own pass it on to their content.</summary>
    public virtual void Add(Node child) => AddChild(child);

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Takes the node out of the scene and drops its timers and tweens.</summary>
    public void Destroy()
    {
        Parent?.children!.Remove(this);
        Parent?.ShownChanged();
        Parent?.InvalidateLayout();
        Parent = null;
        RefreshActive();
        foreach (var node in Descendants().Prepend(this).ToArray())
        {
            node.CancelInvoke();
            node.KillTweens();
            node.DropCachedDrawing();
            if (node.awake)
                App.Guard(node.OnDestroy);
        }
    }

    /// <summary>Destroys every child.</summary>
    public virtual void Clear()
    {
        while (children is { Count: > 0 })
            children[^1].Destroy();
    }

    /// <summary>Draws the node after its siblings, and so over them.</summary>
    public void BringToFront()
    {
        if (Parent?.children is not { } siblings || siblings[^1] == this)
            return;
        siblings.Remove(this);
        siblings.Add(this);
        Parent.ShownChanged();
        Parent.InvalidateLayout();
    }

    /// <summary>Everything below this node, in drawing order.</summary>
    public IEnumerable<Node> Descendants(bool activeOnly = false)
    {
        var pending = new Stack<Node>(Children.Reverse());
        while (pending.TryPop(out var node))
        {
            if (activeOnly && !node.activeSelf)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    internal static Node CreateRoot(App owner) =>
        new() { Name = "Root", app = owner, awake = true, started = true, ActiveInScene = true };

    internal void RunStart()
    {
        if (started || !ActiveInScene)
            return;
        started = true;
        Start();
    }

    internal void RunUpdate()
    {
        if (started)
            Update();
    }

    internal void RunLateUpdate()
    {
        if (started)
            LateUpdate();
    }

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    /// <summary>Appends to this very node, moving the child here if it has another parent.</summary>
    protected void AddChild(Node child)
    {
        child.Parent?.children!.Remove(child);
        child.Parent?.ShownChanged();
        child.Parent?.InvalidateLayout();
        child.Parent = this;
        (children ??= []).Add(child);
        ShownChanged();
        InvalidateLayout();
        if (app is not null)
            child.Wake(app);
        child.RefreshActive();
    }

    /// <summary>Says that which children show, or their order, may have changed.</summary>
    internal void ShownChanged() => shownChanged = true;

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame in which the node is active in the scene.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    private static Hooks HooksOf(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])
            is { } method && method.DeclaringType != typeof(Node))
        .Aggregate(Hooks.None, (all, hook) => all | hook);

    private void Wake(App owner)
    {
        if (app is not null)
            return;
        app = owner;
        hooks = HooksByType.GetOrAdd(GetType(), HooksOf);
        started = !hooks.HasFlag(Hooks.Start);
        awake = true;
        App.Guard(this, static node => node.Awake());
        for (var i = 0; i < Children.Count; i++)
            children![i].Wake(owner);
    }

    private void RefreshActive()
    {
        var active = awake && activeSelf && Parent is { ActiveInScene: true };
        if (active == ActiveInScene)
            return;

        // The flags of the whole branch change first, so that a callback finds its own children live.
        var changed = new List<Node>();
        Flip(active, changed);
        foreach (var node in changed)
        {
            if (node.ActiveInScene == active)
                App.Guard(node, active ? static each => each.OnEnable() : static each => each.OnDisable());
        }
    }

    private void Flip(bool active, List<Node> changed)
    {
        ActiveInScene = active;
        changed.Add(this);
        if (!active)
            StopAllRoutines();
        else if (!started)
            app!.QueueStart(this);
        if (hooks.HasFlag(Hooks.Update))
            Enlist(app!.Updates, active);
        if (hooks.HasFlag(Hooks.LateUpdate))
            Enlist(app!.LateUpdates, active);
        for (var i = 0; i < Children.Count; i++)
        {
            if (children![i] is { awake: true, activeSelf: true } child && child.ActiveInScene != active)
                child.Flip(active, changed);
        }
    }

    private void Enlist(LiveList<Node> list, bool active)
    {
        if (active)
            list.Add(this);
        else
            list.Remove(this);
    }
}
