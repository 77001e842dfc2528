/*
 * Builds one toggle for each value of sort, all in one group, and ties each to the page at the
 * same index. A choice made through the group changes the toggles' states, whereas SetOn only
 * raises their change events, so the page on show and the toggle that is on can differ.
 * TopToggleBtn.Selected tells which tab looks chosen.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The main tab bar.</summary>
public sealed class TopToggleControl : Row
{
    /// <summary>
    /// Indexed by sort, as are pages and toggles: a new tab needs its icon and its page at the same
    /// position.
    /// </summary>
    private static readonly string[] Icons = ["bag", "levelUp", "cards", "dungeon", "missions", "shop"];

    public TopToggleControl(IReadOnlyList<Node> pages) : base(0)
    {
        App.Publish(this);
        (Height, Fill, Padding, CacheDrawing) = (Length.Fill, Theme.Night, (4, 6), true);
        var group = new ToggleGroup();
        toggles = [.. Enum.GetValues<sort>().Select(tab =>
            new TopToggleBtn($"ui/{Icons[(int)tab]}", TextUnit.Of($"tab_{tab}"), pages[(int)tab])
            {
                Name = $"{tab}",
                Group = group,
            })];
        foreach (var toggle in toggles)
            Add(toggle.Sized(Length.Fill, Length.Fill));
        // Comes after the pages and the group are in place, so that the first tab opens with its
        // page. Listeners added later, as by SceneLayers.AddPage, miss this first choice.
        toggles[0].IsOn = true;
    }

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum sort
    {
        inventory,
        lvUp,
        card,
        dungeon,
        mission,
        shop,
    }

    public static TopToggleControl current => App.Find<TopToggleControl>();

    public TopToggleBtn[] toggles { get; }

    /// <summary>A tab: listen to its <see cref="Toggle.ValueChanged"/>, or add a badge to it.</summary>
    public TopToggleBtn this[sort tab] => toggles[(int)tab];

    /// <summary>Shows a tab's page. The toggles hear of it, but keep their states.</summary>
    public void SetOn(sort toggle)
    {
        // The others go off first. Were the new tab raised first, its setOn would already switch
        // off the selected one, and this loop would tell that one a second time.
        foreach (var other in toggles.Where(other => other != this[toggle]))
            other.Raise(false);
        this[toggle].Raise(true);
    }
}
