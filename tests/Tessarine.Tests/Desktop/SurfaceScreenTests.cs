/*
 * Draws frames through a SurfaceScreen into a real SDL window on a virtual X display, then asks
 * the X server which pixels arrived. A frame paints on a canvas and returns the rectangles it
 * changed, and only those may be sent to the window. The frames build on each other: grey
 * everywhere, two squares, then a green one that names no rectangle. The display and the hints
 * must be set before SDL_Init, which chooses the video driver.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tessarine.Desktop;
using Tessarine.Tools.RealWindow;
using static SDL.SDL3;

namespace Tessarine.Tests.Desktop;

[Collection(nameof(WindowTests))]
public sealed unsafe partial class SurfaceScreenTests
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// Xlib's number for the format in which an image holds whole pixels, as XGetPixel needs here.
    /// </summary>
    private const int ZPixmap = 2;

    private const int Size = 200;
    /// <summary>
    /// The squares lie in opposite corners, from 10 to 40 and from 160 to 190 across, so the centre
    /// at 100 is in neither and must keep the grey of the first frame.
    /// </summary>
    private static readonly SKRectI Left = SKRectI.Create(10, 10, 30, 30);
    private static readonly SKRectI Right = SKRectI.Create(160, 150, 30, 30);

    [LinuxFact]
    public void EveryRectangleThatAFrameDrewReachesTheWindowAndAFrameWithoutChangesSendsNothing()
    {
        using var display = new VirtualDisplay();

        // SDL and Xlib read the environment of the C library, which the runtime's own does not change.
        Assert.Equal(0, SetEnvironmentVariable("DISPLAY", display.Name, overwrite: 1));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Keeps SDL from putting the window's surface on the screen through a renderer of its own.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        try
        {
            var window = SDL_CreateWindow("surface", Size, Size, 0);
            using var screen = new SurfaceScreen(window);
            SDL_ShowWindow(window);
            SDL_SyncWindow(window);
            // Waits until the window is visible and yields its X id, which XGetImage needs and
            // which is not SDL's window pointer.
            var id = nuint.Parse(display.Send("search", "--sync", "--onlyvisible", "--name", "^surface$"));

            Draw(screen, canvas => canvas.Clear(SKColors.Gray), [SKRectI.Create(Size, Size)]);
            Draw(screen, canvas => Fill(canvas, [(Left, SKColors.Red), (Right, SKColors.Blue)]), [Left, Right]);
            Assert.Equal(
                [SKColors.Red, SKColors.Blue, SKColors.Gray],
                Shown(display, id, [(Left.MidX, Left.MidY), (Right.MidX, Right.MidY), (Size / 2, Size / 2)]));

            // Pixels that no rectangle names stay as the window last showed them.
            Draw(screen, canvas => canvas.Clear(SKColors.Green), []);
            Assert.Equal([SKColors.Blue], Shown(display, id, [(Right.MidX, Right.MidY)]));
        }
        finally
        {
            // The screen is declared inside the try, so it is disposed before this, while SDL
            // still runs.
            SDL_Quit();
        }
    }

    /// <summary>
    /// Painter and rectangles travel as the state argument, which lets the callback be static and
    /// capture nothing. What it returns is what the screen takes as changed.
    /// </summary>
    private static void Draw(SurfaceScreen screen, Action<SKCanvas> paint, IReadOnlyList<SKRectI> changed) =>
        screen.Draw(verticalSync: false, (paint, changed), static (scene, canvas, _, _) =>
        {
            scene.paint(canvas);
            return scene.changed;
        });

    private static void Fill(SKCanvas canvas, (SKRectI Area, SKColor Colour)[] squares)
    {
        using var paint = new SKPaint();
        foreach (var (area, colour) in squares)
        {
            paint.Color = colour;
            canvas.DrawRect(area, paint);
        }
    }

    /// <summary>What the display shows at some points of the window.</summary>
    private static SKColor[] Shown(VirtualDisplay display, nuint window, (int X, int Y)[] points)
    {
        // A second connection, apart from SDL's, so the pixels come from the server and not from
        // the surface that was drawn on.
        var connection = XOpenDisplay(display.Name);
        var image = XGetImage(connection, window, 0, 0, Size, Size, nuint.MaxValue, ZPixmap);
        try
        {
            // The pixel is read as red, green and blue without a usable alpha, so full alpha is
            // set to make it comparable: 0x00FF0000 becomes 0xFFFF0000, which is SKColors.Red.
            return [.. points.Select(point => new SKColor((uint)XGetPixel(image, point.X, point.Y) | 0xFF000000))];
        }
        finally
        {
            XDestroyImage(image);
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironmentVariable(string name, string value, int overwrite);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(X11)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
