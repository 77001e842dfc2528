/*
 * Lays out the full description of an item: a header with its enhancement marks, a scrolling stack
 * of option blocks, and a row of sockets beneath. Each kind of option has its own OptionLines, and
 * their order on screen is the order in which BuildView adds them to blocks. BuildView creates
 * Header, so nothing may use Header earlier.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class ItemDescription
{
    private readonly EnhanceMarks marks = new(32);
    private readonly KvLabel MaxEnhanceLvLabel = KvLabel.Quiet().Hidden();
    private readonly KvLabel noOptions = KvLabel.EmptyNote(TextUnit.Of("noOptions"));
    private readonly Column blocks = new(6);
    /// <summary>
    /// Stands last in the scrolled column, so giving it a height lets the options scroll further
    /// up.
    /// </summary>
    private readonly Node endRoom = new() { Height = 0 };
    private readonly ScrollView scroll = new() { Width = Length.Fill, Height = Length.Fill, Padding = (12, 8) };

    public ItemHeader Header { get; private set; } = null!;

    public OptionLines optionCells { get; } = new();

    public OptionLines SocketOptionCells { get; } = new(divided: true);

    public OptionLines SocketSetOptionCell { get; } = new(columns: 1);

    public OptionLines MythOptionCells { get; } = new(divided: true);

    public OptionLines setOptionCells { get; } = new(columns: 1, divided: true);

    public Row SocketObject { get; } = new() { Padding = 4, Fill = Theme.Stripe, Radius = Theme.Radius };

    /// <summary>
    /// The two slots are numbered from 1, while their places in this list count from 0.
    /// </summary>
    public IReadOnlyList<SocketSlot> Sockets { get; } = [new(1), new(2)];

    private void BuildView(Action? onClose)
    {
        Header = new ItemHeader(onClose);
        Header.Extras.Holding(marks, MaxEnhanceLvLabel);
        blocks.Holding(optionCells, SocketOptionCells, SocketSetOptionCell, MythOptionCells, setOptionCells, endRoom);
        // The note for an item without options shares a layer with the scrolling part. The sockets
        // stand outside the scroll view, so they stay in sight while the options move.
        this.Holding(
            Header,
            new Column(0) { Fill = Theme.Well, Radius = Theme.Radius, Height = Length.Fill, Margin = (12, 0) }
                .Holding(new Layer { scroll.Holding(blocks), noOptions }, SocketObject.Holding([.. Sockets])));
    }
}
