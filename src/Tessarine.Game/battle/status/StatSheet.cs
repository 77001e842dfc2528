using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The rows of the hero's stats, each with its name and its value.</summary>
public sealed class StatSheet : Column
{
    public static readonly Insets BesideScrollBar = new(Right: 12);

    public StatSheet() : base(0) => this.Holding(statCells).Padded(BesideScrollBar);

    public StatusCell[] statCells { get; } =
        [.. OptionExplainText.SheetOptions.Select((option, row) => new StatusCell(option, striped: row % 2 == 0))];

    public void setHeroTitles()
    {
        for (var i = 0; i < statCells.Length; i++)
            statCells[i].NameLabel.text = OptionExplainText.current.Titles[i];
    }

    public void Show(string[] values)
    {
        for (var i = 0; i < statCells.Length; i++)
            statCells[i].ValueLabel.text = values[i];
    }
}

/// <summary>One row of a <see cref="StatSheet"/>, named after its option.</summary>
public sealed class StatusCell : StatRow
{
    public StatusCell(Items.Option option, bool striped) : base(striped: striped) => Name = option.ToString();
}
