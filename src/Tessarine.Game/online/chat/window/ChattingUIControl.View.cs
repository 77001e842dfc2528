/*
 * Builds the nodes of the chat's bar and of its sheet, and keeps hold of those whose state changes
 * later. The constructor calls BuildBar and then BuildView, which fills the fields without a
 * readonly mark while it lays out the sheet. ShowMode, ShowChannel and OpenSheet then work by
 * switching these same nodes on and off, so nothing may call them before BuildView has run.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class ChattingUIControl
{
    private readonly KvLabel CardExplainLabel = new() { Color = Theme.Gold, Wrap = true, Width = Length.Fill };
    private readonly KvLabel channelLabel = new() { Bold = true, TextAlign = Align.Center, MinWidth = 140 };
    /// <summary>
    /// Null until BuildView and its helpers assign them in the middle of their initialisers; a node
    /// left out of the layout there would stay null and fail at its first use.
    /// </summary>
    private Node YellowCardExplainObject = null!;
    private Node ItemNameBackImg = null!;
    private Node tools = null!;
    private Node inputRow = null!;
    private KvButton sendButton = null!;
    private KvButton previousChannel = null!;
    private KvButton nextChannel = null!;

    /// <summary>The bar, for the strip below the field.</summary>
    public Node SmallChatObject { get; }

    public KvLabel SmallChatLabel { get; } = new() { Fit = false, Width = Length.Fill };

    public KvLabel ItemNameLabel { get; } = KvLabel.Strong();

    public ClickableText ChatLog { get; } = new();

    public ScrollView ChatScroll { get; } =
        new() { Fill = Theme.Night, Radius = Theme.Radius, Padding = 10, Height = Length.Fill };

    public TextField chatInputField { get; } =
        new() { Width = Length.Fill, Placeholder = new KvLabel(TextUnit.Of("chatPlaceholder")) };

    private Control BuildBar() => new Control(ShowTotalChat) { Name = nameof(SmallChatObject), Padding = (16, 0), Active = false }
        .Sized(Length.Fill, Length.Fill)
        .Holding(
            new Row(12) { new Image("ui/chat", 30), SmallChatLabel }.FillWidth(),

            // A long line fades out at the bar's end, where it is cut.
            new Image("effects/edgeFade", 44) { Width = 72, Color = Theme.Night }.At(Align.Right));

    /// <summary>
    /// The tools and the explanation share one node of fixed least height, because ShowMode shows
    /// just one of them at a time and the log below should not jump when they change places.
    /// </summary>
    private Sheet BuildView()
    {
        var sheet = new Sheet(defaults.chatting, TotalChatOff, Sheet.PageHeight + SceneLayers.ChatHeight)
        {
            new Node { MinHeight = Theme.SmallControlHeight }
                .Holding(tools = BuildTools(), YellowCardExplainObject = BuildExplanation()),
            ChatScroll.Holding(ChatLog),
            (inputRow = new Column
            {
                (ItemNameBackImg = BuildLinkChip()),
                new Row(12)
                {
                    chatInputField,
                    (sendButton = KvButton.Main(TextUnit.Of("chatSend"), SendBtnClicked).WithIcon("ui/send")),
                },
            }),
        };
        // The field starts empty and its Changed handler has not run yet, so the button has to be
        // switched off by hand here.
        sendButton.Interactable = false;
        sheet.Window.Gap = 12;
        return sheet;
    }

    private Row BuildTools() => new Row
    {
        (previousChannel = KvButton.Icon("ui/left", PreviousChannelClicked).Small()),
        channelLabel,
        (nextChannel = KvButton.Icon("ui/right", NextChannelClicked).Small()),
        new Spacer(),
        KvButton.Plain(defaults.yellowcard, YellowcardReportBtnClicked).WithIcon("ui/report").Small(),
        KvButton.Plain(defaults.ignoreUser, IgnoreBtnClicked).WithIcon("ui/ignore").Small(),
        KvButton.Plain(defaults.ignoreUserList, IgnoreListBtnClicked).Small(),
    }.FillWidth();

    /// <summary>
    /// Starts hidden, as no mode is on; its cancel button leaves either mode through
    /// YellowcardExplainBtnOff.
    /// </summary>
    private Row BuildExplanation() => new Row(12)
    {
        CardExplainLabel,
        KvButton.Plain(defaults.cancel, YellowcardExplainBtnOff).Small(),
    }.FillWidth().Hidden();

    /// <summary>
    /// Whether this chip is active is itself the state that nowItemShow reads, so hiding it also
    /// means that no item waits. A click on it drops the link by way of ShowTotalChat.
    /// </summary>
    private Control BuildLinkChip() => new Control(ItemNameClicked)
    {
        Name = nameof(ItemNameClicked),
        Fill = Theme.Night,
        Border = Theme.Line,
        Radius = Theme.Radius,
        Height = Theme.SmallControlHeight,
        Padding = (16, 0),
        Align = Align.Left,
        Active = false,
    }.Holding(new Row(12) { ItemNameLabel, new Image("ui/close", 24) { Color = Theme.Quiet } });
}
