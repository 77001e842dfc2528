/*
 * Builds the status screen's rows for base stats and masteries, and fills in their values.
 * CreateAll makes the fixed set once; after that the screen calls Show for the present values or
 * Compare for the what-if ones, and both write to the same label. Whether the row is a mastery is
 * settled at construction and decides how its number is written.
 */
using System.Globalization;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>A base stat or a mastery on the status screen. A tap explains it.</summary>
public sealed class GrowthRow : Control
{
    private readonly Option stat;
    private readonly bool isMastery;

    /// <summary>
    /// The explanation panel is looked up at the tap, so it need not exist when the row is built.
    /// </summary>
    private GrowthRow(Option stat, string icon, Action<StatusExplain> explain) : base(() => explain(StatusExplain.current))
    {
        (this.stat, isMastery) = (stat, OptionGroups.Masteries.Contains(stat));
        (Name, Height, Radius, Padding) = (stat.ToString(), Theme.SmallControlHeight, 8, (6, 0, 12, 0));
        Add(new Row(6)
        {
            new Image(icon, 38),
            KvLabel.Quiet(TextUnit.GetTextUnit(StringFileName.itemOption, stat)).FillWidth(),
            ValueLabel,
        }.FillWidth());
    }

    public KvLabel ValueLabel { get; } = KvLabel.Strong();

    public static GrowthRow[] CreateAll()
    {
        GrowthRow[] rows =
        [
            new(Option.strength, "stats/strength", help => help.strength()),
            new(Option.dex, "stats/dex", help => help.dex()),
            new(Option.intelligent, "stats/intelligent", help => help.inteligent()),
            new(Option.stamina, "stats/stamina", help => help.stamina()),
            new(Option.swordMastery, "ui/sword", help => help.swordMastery()),
            new(Option.hammerMastery, "ui/hammer", help => help.hammerMastery()),
            new(Option.daggerMastery, "ui/dagger", help => help.daggerMastery()),
            new(Option.lightArmorMastery, "ui/lightArmor", help => help.lightArmor()),
            new(Option.heavyArmorMastery, "ui/heavyArmor", help => help.heaveArmor()),
        ];
        for (var i = 0; i < rows.Length; i += 2)
            rows[i].Fill = Theme.Stripe;
        return rows;
    }

    /// <summary>
    /// The cast drops any fraction, so 12.9 shows as 12. Only a mastery is checked against its
    /// maximum, and it turns to the warning colour on reaching it.
    /// </summary>
    public void Show(StatBlock hero)
    {
        var value = (long)hero[stat];
        ValueLabel.text = isMastery ? value.ToString(CultureInfo.InvariantCulture) : NumberFormat.Dotted(value);
        ValueLabel.Color = isMastery && value >= FormulaData.heroMasteryMax ? Theme.Harm : Theme.Text;
    }

    /// <summary>
    /// Sets the text alone: the label keeps the colour of the last Show, and a changed value brings
    /// its own colour in the text.
    /// </summary>
    public void Compare(StatBlock hero, StatBlock whatIf) => ValueLabel.text = isMastery
        ? OptionExplainText.compStrOption(hero[stat], whatIf[stat])
        : OptionExplainText.compDotOption(hero[stat], whatIf[stat]);
}
