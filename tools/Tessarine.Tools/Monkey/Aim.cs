using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Monkey;

/// <summary>Chooses what to click. It favours the top panel and what it has seldom tried, and so gets deep.</summary>
internal sealed class Aim(GameDriver game, Random dice)
{
    private const double FavouredWeight = 12;
    private const double RestartWeight = 0.03;

    private readonly ConditionalWeakTable<Control, Kind> kindOf = [];
    private readonly Dictionary<string, Kind> kinds = [];
    private readonly List<(Control Control, Kind Kind)> showing = [];
    private readonly PriorityQueue<Control, double> race = new();

    public IEnumerable<string> Reached => kinds.Values.Where(kind => kind.Clicks > 0).Select(kind => kind.Name);

    /// <summary>The buttons of the whole scene, hidden ones too.</summary>
    public IEnumerable<string> Buttons => game.App.Root.Descendants().OfType<Button>().Select(NameOf);

    /// <summary>The tab to which it keeps coming back, so that the steps of one activity follow each other.</summary>
    public TopToggleControl.sort? Interest { get; set; }

    /// <summary>A control that a click would reach; null while there is none.</summary>
    public Control? Choose()
    {
        showing.ForEach(each => each.Kind.Showing = 0);
        showing.Clear();
        race.Clear();
        game.App.Root.EnsureLayout();
        Gather(game.App.Root);

        // Exponential waiting times come out in a weighted random order, so only the first few need a hit test.
        var top = UIPanelControl.current.Top;
        var page = Interest is { } tab ? SceneLayers.current.Page(tab) : null;
        var favourite = page is { Active: false } ? SceneLayers.current.Tabs[Interest!.Value] : (Node?)page;
        foreach (var (control, kind) in showing)
        {
            var favoured = (top is not null && control.IsWithin(top)) || (favourite is not null && control.IsWithin(favourite));
            var weight = kind.Appeal * (favoured ? FavouredWeight : 1);
            race.Enqueue(control, -Math.Log(1 - dice.NextDouble()) / weight);
        }

        while (race.TryDequeue(out var control, out _))
        {
            if (game.CanClick(control))
                return control;
        }

        return null;
    }

    /// <returns>The control's name.</returns>
    public string Count(Control clicked)
    {
        var kind = KindOf(clicked);
        kind.Clicks++;
        return kind.Name;
    }

    /// <summary>The cells of a list share one name, whatever they hold.</summary>
    private static string NameOf(Control control)
    {
        var owner = control.Closest<UIPanelBack>() ?? control.Parent!;
        while (owner.GetType().Assembly == typeof(Node).Assembly && owner.Name == owner.GetType().Name)
            owner = owner.Parent!;
        var ownerName = owner.GetType().Assembly == typeof(Node).Assembly ? owner.Name : owner.GetType().Name;
        return $"{ownerName}/{(control is Button or Toggle ? control.Name : control.GetType().Name)}";
    }

    private Kind KindOf(Control control)
    {
        if (!kindOf.TryGetValue(control, out var kind))
        {
            var name = NameOf(control);
            kindOf.Add(control, kinds[name] = kind = kinds.GetValueOrDefault(name) ?? new Kind(name));
        }

        return kind;
    }

    private void Gather(Node node)
    {
        if (node is Control { Interactable: true } control)
        {
            showing.Add((control, KindOf(control)));
            showing[^1].Kind.Showing++;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, InputEnabled: true } child)
                Gather(child);
        }
    }

    private sealed record Kind(string Name)
    {
        private readonly bool endsGame = Name.StartsWith(nameof(LanguageSelect)) && !Name.EndsWith("Close");

        public int Clicks { get; set; }

        public int Showing { get; set; }

        public double Appeal => (endsGame ? RestartWeight : 1) / Math.Sqrt(Showing * (1.0 + Clicks));
    }
}
