/*
 * Shows a warning banner whose background pulses between black and red until it is hidden. Show
 * and Hide switch the node and own its one endless tween, held in alertSqc. Show may be called
 * again while the banner is up, and then starts the blinking afresh.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The blinking banner over the field while the bag is full.</summary>
public sealed class InventoryFullAlert : Node
{
    private const float BlinkSeconds = 0.5f;

    private readonly Box backImage = new Layer(Color.White) { Radius = Theme.Radius };
    private Tween? alertSqc;

    public InventoryFullAlert()
    {
        App.Publish(this);
        (Active, InputEnabled, Align, Margin) = (false, false, Align.Top, new Insets(Top: 225));
        (Width, Height) = (540, 88);
        Add(backImage);
        var message = KvLabel.Outlined(defaults.bagFull).With(label => label.Wrap = true);
        Add(new Row(12) { new Image("ui/bag", 56), message }.Padded((20, 0)));
    }

    public static InventoryFullAlert current => App.Find<InventoryFullAlert>();

    /// <summary>Where the banner's box stands on the canvas.</summary>
    public SKRect Banner => backImage.CanvasRect;

    public void Show()
    {
        // The old tween is ended first, or two endless tweens would work on the same colour.
        alertSqc?.Kill();
        SetActive(true);
        backImage.Color = Color.Black.WithAlpha(0.5f);
        // The tween starts from the black set above and runs back each time, so a full blink takes
        // 2 * 0.5 = 1 second.
        alertSqc = backImage.TintTo(Color.Red.WithAlpha(0.5f), BlinkSeconds).Loops(Tween.Forever, yoyo: true);
    }

    public void Hide()
    {
        SetActive(false);
        // The tween has no end of its own, so it is stopped here.
        alertSqc?.Kill();
    }
}
