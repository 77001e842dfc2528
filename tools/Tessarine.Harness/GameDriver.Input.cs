using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Harness;

// A path names nodes from the outside in, and may leave out those between: "PopUp/OKBtnClicked".
public sealed partial class GameDriver
{
    // As long as a player would wait for a window to open or a blocker to go.
    private const double Patience = 2;

    private Input Input => Use().App.Get<Input>() ?? Input.Current;

    /// <summary>The nodes of a path that are active in the scene, in drawing order.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        Use().App.Root.EnsureLayout();
        return path.Split('/').Aggregate(
            (IEnumerable<Node>)[App.Root],
            (found, name) =>
                found.SelectMany(node => node.Descendants(activeOnly: true)).Where(node => node.Name == name).Distinct());
    }

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing shows at {path}. {Situation()}");

    /// <summary>The active nodes of a type, everywhere or below a path.</summary>
    public IEnumerable<T> All<T>(string? path = null) where T : Node
    {
        Use().App.Root.EnsureLayout();
        return (path is null ? [App.Root] : FindAll(path)).SelectMany(node => node.Descendants(activeOnly: true).Prepend(node))
            .OfType<T>();
    }

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>What the labels at and below a path say, without their tags.</summary>
    public string[] Texts(string? path = null) =>
        [.. All<Label>(path).Select(label => Engine.Text.RichText.Strip(label.Text)).Where(text => text.Length > 0)];

    public bool CanClick(string path) => FindAll(path).Any(CanClick);

    /// <summary>Whether a click in the node's middle would reach it, once its list has been scrolled to it.</summary>
    public bool CanClick(Node node)
    {
        Use();
        if (!node.ActiveInScene || node is Control { Interactable: false })
            return false;
        if (!Reaches(node) && node.Parent?.Closest<ScrollView>() is { } list
            && Input.HitTest(Middle(list))?.IsWithin(list) == true)
        {
            list.Reveal(node);
        }

        return Reaches(node);
    }

    /// <summary>Clicks the first node of a path that can be reached, waiting a moment for one, and runs a frame.</summary>
    public void Click(string path) => Click(() => FindAll(path), path);

    public void Click(Node node) => Click(() => [node], node.ToString());

    /// <summary>Clicks the control that carries a text.</summary>
    public void ClickText(string text) => Click(
        () => All<Label>().Where(label => label.Text == text).Select(label => label.Closest<Control>()).OfType<Node>(),
        $"\"{text}\"");

    public void ClickAt(Vector2 point, double holdSeconds = 0)
    {
        Input.PointerDown(point);
        Run(holdSeconds);
        Input.PointerUp(point);
        Input.PointerMove(-Vector2.One);
        Frame();
    }

    public void Hold(string path, double seconds) => ClickAt(Middle(Await(() => FindAll(path), path)), seconds);

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.PointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            Frame();
            Input.PointerMove(Vector2.Lerp(from, to, (float)i / frames));
        }
        Input.PointerUp(to);
        Frame();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Input.Type(text);
        Frame();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Frame();
    }

    /// <summary>Presses the back key, and waits until it would work again.</summary>
    public void Escape()
    {
        Press(Key.Escape);
        Run(0.35);
    }

    public void OpenTab(TopToggleControl.sort tab) => Click($"{nameof(TopToggleControl)}/{tab}");

    public void OpenMenu(MenuEntry entry)
    {
        if (!Use().App.Get<MenuControl>()!.NowThisPanelShow)
            Click("MenuButton");
        Run(0.35);
        Click($"{nameof(MenuControl)}/{entry}");
    }

    public static Vector2 Middle(Node node) => new(node.CanvasRect.MidX, node.CanvasRect.MidY);

    private static bool Reaches(Node node) =>
        Middle(node) is { X: >= 0 and < Canvas.Width, Y: >= 0 and < Canvas.Height } point
        && Input.HitTest(point)?.IsWithin(node) == true;

    private void Click(Func<IEnumerable<Node>> candidates, string what) => ClickAt(Middle(Await(candidates, what)));

    private Node Await(Func<IEnumerable<Node>> candidates, string what)
    {
        for (var waited = 0.0; waited < Patience; waited += FrameTime.TotalSeconds)
        {
            if (candidates().ToArray().FirstOrDefault(CanClick) is { } target)
                return target;
            Frame();
        }
        var why = candidates().FirstOrDefault() switch
        {
            null => "it does not show",
            Control { Interactable: false } => "it is off",
            var covered => $"the click would land on {Input.HitTest(Middle(covered))?.ToString() ?? "nothing"}",
        };
        throw new InvalidOperationException($"Cannot click {what}: {why}. {Situation()}");
    }

    private string Situation() => HasQuit
        ? "The game has quit."
        : $"Top panel: {UIPanelControl.current.Top?.Name ?? "none"}; pop-up: {PopUp.current.Context ?? "none"}.";
}
