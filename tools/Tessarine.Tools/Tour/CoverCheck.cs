using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

/// <summary>
/// Finds toasts, speech bubbles, the full bag's banner, numbers in flight and the tutorial's arrow where they lie over text which
/// the player is reading.
/// </summary>
public static class CoverCheck
{
    // Canvas units. The boxes of a text include room above and below its letters.
    private const float Tolerance = 6;

    public static IEnumerable<string> Problems(GameDriver game)
    {
        var probe = WhereAToastWouldStand(game);
        game.App.Root.EnsureLayout();
        var screen = new ReadableText(game.App.Root, static node => node is ToastBubble or SpeechBubble or InventoryFullAlert or FloatingText);
        var covers = Covers(screen).Append(("a toast", null, screen.Drawn.Count, probe)).ToList();
        var texts = screen.Labels().Where(text => text.Label.Closest<ToastBubble>() is null).ToList();
        foreach (var (what, cover, order, rect) in covers)
        {
            // A bubble hides what is drawn before it. A number or the arrow clashes with a label whichever lies on top.
            var beneath = texts.Where(text =>
                cover is FloatingText or TutorialArrow || (text.Order < order && !text.Label.IsWithin(cover!)));
            var covered = beneath.Where(text => SKRect.Intersect(rect, text.Rect) is { Width: > Tolerance, Height: > Tolerance });
            foreach (var text in cover is TutorialArrow arrow ? covered.Where(text => arrow.Covers(text.Rect)) : covered)
                yield return $"{what} covers \"{text.Label.Text.ReplaceLineEndings(" ")}\" in {text.Label}";
        }

        // Numbers may touch as they fly, but not hide a third of one another's letters.
        var numbers = covers.Where(cover => cover.Cover is FloatingText).ToList();
        foreach (var (index, (what, _, _, rect)) in numbers.Index())
        {
            foreach (var below in numbers[..index])
            {
                if (SKRect.Intersect(rect, below.Rect) is { Width: > Tolerance } both
                    && both.Height > Math.Min(rect.Height, below.Rect.Height) / 3)
                {
                    yield return $"{what} covers the number \"{((Label)below.Cover!).Text}\"";
                }
            }
        }
    }

    private static IEnumerable<(string What, Node? Cover, int Order, SKRect Rect)> Covers(ReadableText screen)
    {
        foreach (var (order, node) in screen.Drawn.Index().Where(pair => pair.Item.Opacity > 0.5f))
        {
            switch (node)
            {
                case ToastBubble toast:
                    yield return ("the toast", toast, order, toast.CanvasRect);
                    break;
                case SpeechBubble bubble:
                    yield return ("a speech bubble", bubble, order, bubble.CanvasRect);
                    break;
                case InventoryFullAlert banner:
                    yield return ("the full bag's banner", banner, order, banner.Banner);
                    break;
                case TutorialArrow { Target: not null, Reach: var reach } arrow:
                    yield return ("the tutorial's arrow", arrow, order, reach);
                    break;
                case FloatingText { DrawnRect: { IsEmpty: false } rect } number when !screen.IsBuried(number, order, rect):
                    yield return ($"the number \"{number.Text}\"", number, order, rect);
                    break;
            }
        }
    }

    /// <summary>Places a toast of a long line on the screen as it stands, and takes it away again.</summary>
    private static SKRect WhereAToastWouldStand(GameDriver game)
    {
        var probe = new ToastBubble { Name = "probe" };
        ToastMessageObject.current.Add(probe);
        try
        {
            (probe.label.text, probe.Active) = (TextUnit.Get(defaults.notEnoughFairy), true);
            probe.Y = ToastMessageObject.FirstPlace;
            ToastMessageObject.current.Place(probe);
            return probe.CanvasRect;
        }
        finally
        {
            probe.Destroy();
        }
    }
}
