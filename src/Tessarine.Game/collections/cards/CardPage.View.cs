/*
 * Lays out a collection's page: the card in use beside a scrolling grid of three columns, with the
 * footer below.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public abstract partial class CardPage
{
    private readonly CardCell[] cells;

    protected CardInUseView inUse { get; }

    /// <summary>The bottom row, which begins with the stones.</summary>
    protected Row Footer { get; } = new() { Height = Theme.ControlHeight };

    /// <summary>
    /// Uses cells, inUse and Stones, so the constructor must set them first. The page stays hidden
    /// until Show.
    /// </summary>
    private void BuildView() => this.Sized(Length.Fill, Length.Fill).Hidden().Holding(
        new Row
        {
            inUse.Sized(304, Length.Fill),
            new ScrollView { new Grid(3).Padded((0, 0, 8, 0)).Holding(cells) }.Sized(Length.Fill, Length.Fill),
        }.Sized(Length.Fill, Length.Fill),
        Footer.Holding(Stones));
}
