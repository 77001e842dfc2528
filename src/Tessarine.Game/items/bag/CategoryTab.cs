/*
 * Builds the title and badge and leaves the category to subclasses. A click only reports that
 * category to ItemSelectToggleControl; the tab's colours change when SetOn is called.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>A button of the category bar, with the badge for new items.</summary>
public abstract class CategoryTab : Control
{
    private readonly Color restingFill;

    protected CategoryTab(float textSize, Color restingFill)
    {
        this.restingFill = restingFill;
        (Height, Radius, Padding) = (Theme.SmallControlHeight, 12, (6, 0));
        this.Holding(titleLabel = KvLabel.Strong("", textSize), newBadge);
        Clicked += BtnClicked;
    }

    public Badge newBadge { get; } = new();

    protected KvLabel titleLabel { get; }

    /// <summary>
    /// Read at the click, not in the constructor, so a subclass may set it after the base
    /// constructor has run.
    /// </summary>
    protected abstract Items.UICategory Opens { get; }

    public void SetOn(bool active) => (Fill, titleLabel.Color) = active ? (Theme.Action, Theme.Text) : (restingFill, Theme.Quiet);

    public void BtnClicked() => ItemSelectToggleControl.current.TabClicked(Opens);
}
