using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>A mode on the dungeon page: its scenery and foe, what it is good for or what unlocks it, and the way in.</summary>
public sealed class ModeCard : Box
{
    private const float CardHeight = 108;
    private const float FigureRoom = 164;
    private const float FigureHeight = 170;

    // Between the blurb and the way in, so that a long line does not read as part of the button.
    private const float TextToAction = 32;

    private static readonly Color Locked = new(0.42f, 0.42f, 0.5f);
    private static readonly string[] FieldLayers = ["sky", "landscape", "landscapeLayer", "back"];

    private readonly DungeonControl.Dungeon mode;
    private readonly Node backdrop = new() { Y = 10 };
    private readonly Image figure = new() { Width = FigureRoom, Height = FigureHeight, Floating = true };
    private readonly Box frame = new(Color.Clear, Theme.Radius) { Width = Length.Fill, Height = Length.Fill };
    private readonly KvLabel lockNote = KvLabel.Quiet().Hidden();
    private readonly Image lockMark = new("ui/lock", 56) { Active = false };
    private readonly Column action = new(4) { Width = 148 };
    private readonly ShakeTween shakeTween = new();
    private CurrencyPill? tickets;
    private KvButton button = null!;
    private bool armsAtOnce;

    /// <param name="mode">Names the card, and lights it up while that mode is armed or running.</param>
    /// <param name="title">The mode's name.</param>
    /// <param name="blurb">What the mode is good for, in two short lines at most.</param>
    public ModeCard(DungeonControl.Dungeon mode, LabelText title, LabelText blurb) : base(Theme.Night, Theme.Radius)
    {
        (this.mode, Name, Height, Clip) = (mode, $"{mode}Card", CardHeight, true);
        Blurb = new KvLabel(blurb, Theme.SmallText) { Wrap = true, Color = Theme.Text.WithAlpha(0.85f) };
        lockNote.Wrap = true;
        this.Holding(
            backdrop,
            new Image(Sprite.Load("ui/cardShade")) { Width = 768, Height = CardHeight, Floating = true },
            figure.At(Align.TopLeft, (8, 4)),
            lockMark.At(Align.Left, (62, 0)),
            new Row(TextToAction)
            {
                new Column(0) { KvLabel.Strong(title, Theme.LargeText), Blurb, lockNote }.FillWidth(),
                action,
            }.FillWidth().Padded((FigureRoom + 20, 0, 12, 0)),
            frame,
            shakeTween);
    }

    public KvLabel Blurb { get; }

    /// <summary>The key of an arena or the folder of a field, and the key of a figure.</summary>
    public required (string Backdrop, string Figure) Art
    {
        init
        {
            var pictures = Sprite.Exists(value.Backdrop)
                ? [value.Backdrop]
                : FieldLayers.Select(layer => $"{value.Backdrop}/{layer}");
            backdrop.Add(pictures.Select(key => new SpriteView(key)));
            figure.Sprite = Sprite.Load(value.Figure);
        }
    }

    /// <summary>Gives the card a counter, which <see cref="ShowTickets"/> fills.</summary>
    public CurrencyType Ticket
    {
        init
        {
            tickets = new CurrencyPill(value, 148) { Height = 40 };
            tickets.image.Width = tickets.image.Height = 36;
            tickets.label.showDot = false;
            action.Add(tickets);
        }
    }

    /// <summary>Says what unlocks the mode; null once it is open.</summary>
    public Func<TextUnit?>? Lock { get; init; }

    /// <summary>Gives the card a button that arms its mode.</summary>
    public ModeCard Starting(Action start)
    {
        armsAtOnce = true;
        return WithButton(defaults.enterRankingBattle, start);
    }

    /// <summary>Gives the card a button that opens its lobby.</summary>
    public ModeCard Opening(Action open) => WithButton(TextUnit.Of("modeOpen"), open);

    public void ShowTickets(int count) => tickets?.label.SetValue(count);

    /// <summary>Answers a press that is refused.</summary>
    public void Shake() => shakeTween.ShakeObject(button, 0.3f, 9);

    public void Refresh()
    {
        var control = DungeonControl.current;
        var reason = Lock?.Invoke();
        var open = reason is null;
        lockNote.textUnit = reason;
        (Blurb.Active, lockNote.Active, lockMark.Active) = (open, !open, !open);
        (backdrop.Alpha, figure.Color) = open ? (1, Color.White) : (0.4f, Locked);
        button.Style = open && !(armsAtOnce && control.InSpecialBattle) ? ButtonStyles.Plain : ButtonStyles.Off;
        frame.Border = control.currentDungeon == mode ? Theme.Gold : Theme.Line;
    }

    protected override void OnEnable() => Refresh();

    private ModeCard WithButton(LabelText text, Action onClick)
    {
        action.Add(button = KvButton.Plain(text, onClick, "Enter").Small());
        return this;
    }
}
