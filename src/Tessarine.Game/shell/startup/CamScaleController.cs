using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Fits the interface to the shape of the view: bands for a very tall one, a wider reference for a squat one.</summary>
public sealed class CamScaleController : Node
{
    private const float BandedHeight = 0.9f;

    private bool ratioChk;

    public CamScaleController() => App.Publish(this);

    public static CamScaleController current => App.Find<CamScaleController>();

    public bool isScaled { get; private set; }

    public static bool NeedsBands(float aspect, bool android) => aspect < 0.5f && !android;

    public static float ReferenceWidth(float aspect) => aspect >= 0.7f ? 1000 : aspect >= 0.6f ? 900 : 800;

    /// <summary>The window letterboxes the canvas, so the view has the canvas's shape.</summary>
    public void checkRatio(float aspect = Canvas.Width / Canvas.Height)
    {
        if (ratioChk)
            return;
        ratioChk = true;
        isScaled = NeedsBands(aspect, GameSettings.Current.IsAndroid);
        SceneLayers.current.Scale = Canvas.Width / ReferenceWidth(aspect) * (isScaled ? BandedHeight : 1);
    }

    protected override void Start() => checkRatio();
}
