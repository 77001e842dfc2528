/*
 * Builds the sheet's controls and moves the sheet between its two places. BuildView runs from the
 * constructor and creates the description and buttons that the rest of the class uses, so nothing
 * may touch those before it. Dock then switches between the place over the field and the one at
 * the bottom of the canvas, where BottomMask covers the strip behind.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class ItemInfoControl
{
    /// <summary>It covers the field exactly; at the bottom it leaves the bag's first row in view.</summary>
    public const float SheetHeight = SceneLayers.FieldHeight;

    /// <summary>
    /// The shift that brings the sheet's lower edge to the canvas's. With a field top of 100, a
    /// height of 800 and a canvas of 1920 it is -1020, taking the edge from 900 to 1920; a negative
    /// Y moves down.
    /// </summary>
    private const float BottomOffset = SceneLayers.FieldTop + SheetHeight - Canvas.Height;
    private const float DockSeconds = 0.3f;

    private readonly Box BottomMask =
        new(Theme.Panel) { Width = Length.Fill, Height = SheetHeight, Align = Align.Bottom, BlocksInput = true };
    private readonly Node BackgroundTransform =
        new Node().Sized(Length.Fill, SheetHeight).At(Align.Top, (0, SceneLayers.FieldTop, 0, 0));
    /// <summary>
    /// BuildView assigns these during construction, which is why they may start as null.
    /// </summary>
    private KvButton EnhanceBtn = null!;
    private KvButton MythEvolutionBtn = null!;
    private KvButton OptionChangeBtn = null!;
    private KvButton DictionaryBtn = null!;
    private KvButton SendToChatBtnObject = null!;

    public ItemDescription Description { get; private set; } = null!;

    public KvButton EquipBtn { get; private set; } = null!;

    public KvButton ThrowBtnObject { get; private set; } = null!;

    public KvButton SocketSetBtn1 => Description.Sockets[0].SetBtn;

    private Layer BuildView()
    {
        Description = new ItemDescription(HideUI) { Height = Length.Fill };
        Description.Header.Extras.Holding(
            DictionaryBtn = KvButton.Icon("ui/book", DictionaryBtnClicked).Small(),
            SendToChatBtnObject = KvButton.Icon("ui/chat", ItemLinkToChat).Small());
        Description.Sockets[0].BoreBtn.Clicked += BoreSocket1;
        Description.Sockets[1].BoreBtn.Clicked += BoreSocket2;
        Description.Sockets[0].SetBtn.Clicked += SocketSetBtn1Clicked;
        Description.Sockets[1].SetBtn.Clicked += SocketSetBtn2Clicked;
        // LockBtn already exists, made by the base constructor. A second subscription would flip
        // the lock twice per click and so undo it.
        LockBtn.Named(nameof(ItemLockBtnClicked)).Clicked += ItemLockBtnClicked;
        Window.Height = Length.Fill;
        Window.Holding(
            Description,
            KvButton.Bar(
                LockBtn,
                ThrowBtnObject = KvButton.Danger(defaults.throwItem, ThrowBtnClicked),
                EnhanceBtn = KvButton.Plain(defaults.enhance, EnhanceBtnClicked),
                MythEvolutionBtn = KvButton.Plain(defaults.evolution, MythEvolutionBtnClicked),
                OptionChangeBtn = KvButton.Plain(defaults.optionChange, MythOptionChangeBtnClicked),
                EquipBtn = KvButton.Main(defaults.equip, EquipBtnClicked)).Padded((12, 0)));
        return new Layer { BottomMask, BackgroundTransform.Holding(Window) };
    }

    /// <param name="atBottom">Below the status screen or the codex, rather than over the field.</param>
    /// <param name="ease">Slides there; without one it is there at once.</param>
    private void Dock(bool atBottom, Ease? ease = null)
    {
        // The mask switches at once, even when the sheet itself takes DockSeconds to slide.
        BottomMask.SetActive(atBottom);
        // A slide still running would go on moving the sheet away from the position set below.
        BackgroundTransform.KillTweens();
        var y = atBottom ? BottomOffset : 0;
        if (ease is { } curve)
            BackgroundTransform.MoveY(y, DockSeconds).SetEase(curve).Realtime();
        else
            BackgroundTransform.Y = y;
    }
}
