/*
 * Renders the square middle of the scene to a PNG, saves it and hands its path to a share service.
 * ShareFacebook and ShareTwitter go through SharePicture and CaptureScreen to the Capture routine,
 * which calls TakePicture. Pose swaps the interface for the logo around the rendering. Share takes
 * another way: it sends only text and a link, without a picture.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Takes a square picture of the fight, with the logo and without the interface, and passes it on.</summary>
public sealed class ShareControl : Node
{
    private const int CanvasPixels = 1600;
    private const float Side = SceneLayers.FieldHeight;

    /// <summary>
    /// Centred across the canvas: a canvas 1000 wide with a side of 600 would start at 200.
    /// </summary>
    private static readonly SKRect Square = SKRect.Create((Canvas.Width - Side) / 2, SceneLayers.FieldTop, Side, Side);

    private readonly Node[] UIObject;

    public ShareControl(SceneLayers layers)
    {
        App.Publish(this);
        UIObject =
            [layers.FieldHud, layers.Panels, layers.Effects, layers.Tutorial, layers.Busy, layers.Prompts, layers.Messages];
    }

    public static ShareControl current => App.Find<ShareControl>();

    /// <summary>Over the field, shown only in the picture.</summary>
    public Image LogoObject { get; } = new Image(Sprite.Load("ui/logo")).Sized(256, 104).At(Align.Top, 12).Hidden();

    public bool nowCapturing { get; private set; }

    /// <summary>
    /// A published service wins; without one, LocalShare from the App state is used.
    /// </summary>
    private static IShareService Service => App.TryFind<IShareService>() ?? App.State<LocalShare>();

    /// <param name="callBack">Runs when the picture is on the disk.</param>
    public void CaptureScreen(Action? callBack)
    {
        nowCapturing = true;
        StartRoutine(Capture(callBack));
    }

    public void ShareFacebook() => SharePicture(ShareTarget.Facebook);

    public void ShareTwitter() => SharePicture(ShareTarget.Twitter);

    public void Share()
    {
        // On anything but Android or iPhone the pattern fails and nothing is shared.
        if (GameSettings.Current is ({ IsAndroid: true } or { IsIPhone: true }) and var settings)
            Service.Share(settings.ShareTags, settings.StoreAddress);
    }

    private void SharePicture(ShareTarget target) =>
        CaptureScreen(() => Service.Share(target, GameSettings.Current.ShareTags, "", FileSystem.ScreenShopPath()));

    private IEnumerator<Wait> Capture(Action? callBack)
    {
        yield return Wait.EndOfFrame;
        var saved = FileSystem.SaveScreenShot(TakePicture());
        // Cleared before the callback, which therefore runs with the capture already over.
        nowCapturing = false;
        if (saved)
            callBack?.Invoke();
        else
            PopUp.Tell(TextUnit.Of("shareFailed"));
    }

    private byte[] TakePicture()
    {
        using var renderer = new Renderer();
        Pose(forPicture: true);
        try
        {
            return renderer.RenderPng(App.Current, CanvasPixels, Square);
        }
        finally
        {
            // In a finally block, so the interface comes back even when the rendering throws.
            Pose(forPicture: false);
        }
    }

    /// <summary>Makes the interface transparent: switching it off would stop its routines.</summary>
    private void Pose(bool forPicture)
    {
        LogoObject.Active = forPicture;
        // Alpha returns to 1, not to a remembered value, so these layers are expected to be opaque
        // between pictures.
        Array.ForEach(UIObject, layer => layer.Alpha = forPicture ? 0 : 1);
    }
}
