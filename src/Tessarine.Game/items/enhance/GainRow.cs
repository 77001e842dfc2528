/*
 * Shows an option's name with its value now and after a success, and hides itself when there is no
 * gain, as for health on items other than armour.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>An option's value before and after an enhancement.</summary>
public sealed class GainRow : Row
{
    private readonly KvLabel title = KvLabel.Quiet("", Theme.BodyText);
    private readonly KvLabel before = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel after = KvLabel.Title().With(label => label.Color = Theme.Health);

    public GainRow() : base(12) => this.Holding(title.FillWidth(), before, new Image("ui/right", 28), after);

    /// <summary>Null hides the row.</summary>
    public void Show(Enhancement.Gain? gain)
    {
        SetActive(gain is not null);
        // The pattern does not match null, so a hidden row keeps its old texts.
        if (gain is not var (option, now, then))
            return;
        title.textUnit = ItemTexts.Name(option);
        (before.text, after.text) = (Whole(now), Whole(then));
    }

    /// <summary>
    /// Rounds for display alone: 1234.4 shows as 1234, grouped with the culture's separator.
    /// </summary>
    private static string Whole(double value) => value.ToString("#,##0", NumberFormat.Culture);
}
