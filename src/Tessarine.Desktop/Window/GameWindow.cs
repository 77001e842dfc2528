using System.Numerics;
using SDL;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>The native window, drawn with OpenGL where that is hardware and into its own surface otherwise.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int PreferredHeight = 960;
    private const int MinHeight = 400;
    private const int IconSize = 128;

    // Room for the title bar and a panel.
    private const float DesktopShare = 0.92f;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IScreen screen;
    private TextField? typingInto;
    private bool keptAwake;
    private bool hasIcon;

    public GameWindow(Action<string> log)
    {
        screen = (IScreen?)OpenGlScreen.TryOpen(Create) ?? new SurfaceScreen(Create(0));
        log($"Drawing with {screen}.");
        SDL_SetWindowMinimumSize(Handle, WidthFor(MinHeight), MinHeight);
        SDL_ShowWindow(Handle);
    }

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    private SDL_Window* Handle => screen.Window;

    /// <summary>A message box of the system's, which needs no window of the game's.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tessarine", message, null);

    public static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Only X11 and Windows can show a window's surface without a GPU behind it.
        if (OperatingSystem.IsWindows()
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null && OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // Where there is no Wayland, its library would say so on the console when asked.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetAppMetadata("Tessarine", (string?)null, "tessarine");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("Tessarine needs a display, and none could be opened.");
    }

    public static void CopyText(string text) => SDL_SetClipboardText(text);

    /// <summary>The system has drawn over the window, or shown it afresh.</summary>
    public void Expose() => screen.Expose();

    /// <summary>From the window's coordinates to the canvas's.</summary>
    public Vector2 ToCanvas(float x, float y)
    {
        var (scale, corner) = Fit();
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density - corner.X, y * density - corner.Y) / scale;
    }

    public void Show(App app, Renderer renderer)
    {
        screen.Draw(app.VerticalSync, (app, renderer), static (scene, canvas, size, mode) =>
        {
            scene.renderer.Render(scene.app, canvas, size.Width, size.Height, mode);
            return scene.renderer.Damaged;
        });
        FollowFocus(Input.Current.Focused);
        if (keptAwake != app.KeepScreenAwake)
            _ = (keptAwake = app.KeepScreenAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        // Not before the main scene, when the art is parsed anyway.
        if (!hasIcon && keptAwake)
            SetIcon();
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_Quit();
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * Canvas.Width / Canvas.Height);

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = Math.Max(Math.Min(height, desktop.h * DesktopShare), MinHeight);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Tessarine", WidthFor((int)height), (int)height, flags);
    }

    private (float Scale, SKPoint Corner) Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        return Renderer.Fit(width, height);
    }

    private void SetIcon()
    {
        hasIcon = true;
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter();
        canvas.Clear();
        painter.Begin(canvas, 1);
        painter.Fit(Sprite.Load("ui/appIcon"), SKRect.Create(IconSize, IconSize));
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>The input method runs only while a field has the focus, and shows its candidates beside that field.</summary>
    private void FollowFocus(TextField? field)
    {
        if (field == typingInto)
            return;
        typingInto = field;
        if (field is null)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        var (scale, corner) = Fit();
        var density = SDL_GetWindowPixelDensity(Handle);
        var box = SKMatrix.CreateScaleTranslation(scale / density, scale / density, corner.X / density, corner.Y / density)
            .MapRect(field.CanvasRect);
        var area = new SDL_Rect { x = (int)box.Left, y = (int)box.Top, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }
}
