/*
 * Builds the status screen's two halves and moves them in and out. The constructor puts the stat
 * sheet and growth rows in the left half and the equipment, portrait and swap offer in the right,
 * then parks both outside the view. From then on only their X changes: SlideIn brings it to 0, the
 * resting place, and SlideOut returns it to the parked offset.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

public sealed partial class StatusEquipUIControl
{
    private const float SlideSeconds = 0.3f;
    private const float Gap = 8;
    private const float StatusWidth = 430;
    /// <summary>
    /// Three gaps are taken off: one at each edge of the canvas and one between the halves.
    /// </summary>
    private const float EquipWidth = Canvas.Width - StatusWidth - (3 * Gap);
    /// <summary>
    /// A half rests one gap from its edge, so it must travel its width and that gap to be gone: 438
    /// to the left for this one.
    /// </summary>
    private const float StatusAway = -(StatusWidth + Gap);
    private const float EquipAway = EquipWidth + Gap;

    private readonly StatSheet sheet = new();
    private readonly GrowthRow[] growthRows = GrowthRow.CreateAll();
    private readonly HeroPortrait portrait = new() { Width = 186, Height = 200, Floating = true };
    private readonly Image glow = new("effects/glow", 190) { Color = Theme.Action.WithAlpha(0.7f), Floating = true };
    private readonly EquipSwapControl swapControl = new();
    private readonly Node StatusTransform;
    private readonly Node EquipTransform;

    public StatusEquipUIControl()
    {
        App.Publish(this);
        statusBtn = KvButton.Round("ui/status", defaults.status, Show).Named("Status");
        StatusTransform = Half(StatusWidth, Align.Left, StatusHalf());
        EquipTransform = Half(EquipWidth, Align.Right, EquipHalf(), swapControl);
        // The halves must start outside, or the first SlideIn would have no way to go.
        setBasePos();

        var scrim = new Layer { new Layer(Theme.Night.WithAlpha(0.88f)) };
        var view = new Node { Width = Length.Fill, Height = SceneLayers.FieldHeight, BlocksInput = true }
            .At(Align.Top, new Insets(Top: SceneLayers.FieldTop))
            .Holding(scrim, StatusTransform, EquipTransform);

        // The halves move by themselves, for as long as the field takes to dim.
        SetView(view, new(view, UIAnimTween.AnimType.none, Vector2.One, Vector2.One, fade: scrim) { duration = SlideSeconds });
    }

    /// <summary>The button on the field that opens the screen.</summary>
    public RoundButton statusBtn { get; }

    /// <summary>In the order of <see cref="Items.Equip"/>.</summary>
    public EquipCell[] equipCells { get; } = [.. Enum.GetValues<Items.Equip>().Select(slot => new EquipCell(slot))];

    /// <summary>The sheet's first row.</summary>
    public Node attackStat => sheet.statCells[0];

    /// <summary>
    /// Both halves share this frame. The gap given here is the one that the parked offsets count
    /// on.
    /// </summary>
    private static Box Half(float width, Align side, params Node[] content) =>
        new Box(Theme.Panel, 18) { Width = width, Height = Length.Fill, Border = Theme.Line, Padding = 10 }
            .At(side, Gap)
            .Holding(content);

    private static void Slide(Node half, float to)
    {
        // A move still under way is dropped first, so that closing during the opening does not
        // leave two tweens pulling at one X. The new one starts from wherever the half has got to.
        half.KillTweens();
        half.MoveX(to, SlideSeconds).SetEase(Ease.OutCirc).Realtime();
    }

    /// <summary>
    /// The window is looked up at the click, so it may be created after this screen.
    /// </summary>
    private static void ShowDetails() => StatusEquipDetailControl.current.Show();

    private Column StatusHalf()
    {
        var statPage = new ScrollView { sheet }.Sized(Length.Fill, Length.Fill);
        var growth = new Column(0).Holding(growthRows).Padded(StatSheet.BesideScrollBar);
        var growthPage = new ScrollView { growth }.Sized(Length.Fill, Length.Fill);
        var tabs = new TabBar();
        tabs.AddTab(defaults.status, page: statPage);
        tabs.AddTab(TextUnit.Of("statusGrowth"), page: growthPage);
        return new Column { Width = Length.Fill, Height = Length.Fill, CacheDrawing = true }.Holding(
            new Row { tabs.FillWidth(), KvButton.Icon("ui/info", ShowDetails).Small() },
            statPage,
            growthPage);
    }

    private Column EquipHalf() => new Column(0)
    {
        new Row
        {
            KvLabel.Strong(TextUnit.Of("statusEquipment"), Theme.LargeText).FillWidth().At(Align.Auto, new Insets(Left: 8)),
            KvButton.Close(HideUI).At(Align.Auto, (0, -6, -8, -2)),
        },
        new Row(0) { glow, Slots(..4), new Spacer(), Slots(4..), portrait },
    }.Sized(Length.Fill, Length.Fill);

    /// <summary>
    /// Takes its cells by position, so the values of Items.Equip decide which slots stand in which
    /// column: the first four on the left, the rest beside the portrait.
    /// </summary>
    private Column Slots(Range slots) => new Column { CacheDrawing = true }.Holding(equipCells[slots]);

    private void setBasePos() => (StatusTransform.X, EquipTransform.X) = (StatusAway, EquipAway);

    private void SlideIn()
    {
        Slide(StatusTransform, 0);
        Slide(EquipTransform, 0);
    }

    private void SlideOut()
    {
        Slide(StatusTransform, StatusAway);
        Slide(EquipTransform, EquipAway);
    }
}
