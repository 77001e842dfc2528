/*
 * Draws a won collector as an icon with a sunburst, both raised by Lift, and on pickup refreshes
 * the collector button; the count itself rose when the boss fell.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A won collector on the field.</summary>
public sealed class EssenceCollectorDropObject() : FieldPickup(
    new Sunburst(220, Theme.Progress.WithAlpha(0.8f)) { Margin = -220, Y = Lift },
    new SpriteView("ui/collector") { Y = Lift, Scale = 0.85f })
{
    private const float Lift = 0.36f;

    protected override void PickedUp() => EssenceCollectorControl.current.AddEssenceCollector();
}
