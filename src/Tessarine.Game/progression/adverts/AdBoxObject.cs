/*
 * A button that Show places at random in the sky, sets bobbing and hides after a time. It leaves
 * by MoveEnd, whether the time runs out or the player touches it; a touch then opens the offer of
 * AdBoxControl.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The winged gift that hovers over the field for a while.</summary>
public sealed class AdBoxObject : Button
{
    private const float ShowSeconds = 20;
    private const float FloatHeight = 40;

    // From the middle of the field: the open sky, clear of the buttons at its edges.
    private static readonly Vector2 MinPos = new(-170, 50);
    private static readonly Vector2 MaxPos = new(190, 80);

    private readonly Node picture;

    public AdBoxObject() : base(ButtonStyles.Bare, null)
    {
        (Width, Height, Active) = (150, 150, false);
        Clicked += AdBoxTouched;
        Add(picture = new Node
        {
            new Image("effects/glow", 150) { Color = Theme.Gold.WithAlpha(0.6f) },
            new Image("shop/flyingGift", 132),
        });
        // The margins of 20 and -20 cancel out, which shifts the picture by half its travel
        // without changing its height.
        picture.Margin = (0, FloatHeight / 2, 0, -FloatHeight / 2);
    }

    public bool nowShow => Active;

    public void Show()
    {
        // A gift already in view keeps its place and its remaining time.
        if (nowShow)
            return;

        Active = true;
        LocalPosition = new Vector2(Rand.Range(MinPos.X, MaxPos.X), Rand.Range(MinPos.Y, MaxPos.Y));
        Scale = Rand.Range(0.8f, 1.1f);
        // The last hover may have been stopped halfway, so the picture starts again from 0.
        picture.Y = 0;
        picture.MoveY(FloatHeight, 1).Linear().Loops(Tween.Forever, yoyo: true);
        Invoke(nameof(MoveEnd), MoveEnd, ShowSeconds);
    }

    public void MoveEnd()
    {
        // After a touch the timer is still pending and, if left, could hide the next gift too
        // early.
        CancelInvoke(nameof(MoveEnd));
        picture.KillTweens();
        Active = false;
    }

    public void AdBoxTouched()
    {
        MoveEnd();
        AdBoxControl.current.ShowAdBoxReward();
    }
}
