using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The two signs that the game waits for the server: one that holds the player off, and a small one.</summary>
public sealed class Loading : Layer
{
    private const float DimSeconds = 0.5f;

    public Loading()
    {
        App.Publish(this);
        this.Holding(loadingBack, loadingSmall);
    }

    public static Loading current => App.Find<Loading>();

    public Node loadingBack { get; } = new Layer(Theme.Scrim) { BlocksInput = true, Active = false }.Holding(new Spinner(96));

    public Node loadingSmall { get; } = new Spinner(40).At(Align.TopRight, (100, 18)).Hidden();

    public static void loadingStart(bool full)
    {
        var sign = full ? current.loadingBack : current.loadingSmall;
        if (sign.Active)
            return;

        // Eases in, so that a quick reply does not make the screen flicker.
        sign.KillTweens();
        (sign.Active, sign.Alpha) = (true, 0);
        sign.FadeTo(1, DimSeconds).SetEase(Ease.InCubic).Realtime();
    }

    public static void loadingStop() => current.loadingBack.Active = current.loadingSmall.Active = false;
}
