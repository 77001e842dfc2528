/*
 * Draws scenes through Skia into an OpenGL window and shows them by swapping buffers. TryOpen
 * yields either a screen that owns its window, context and Skia context, or null once it has
 * destroyed the window and context it made. Draw keeps one surface over the window's framebuffer
 * and replaces it when the pixel size changes. Expose makes the next Draw paint everything even if
 * the scene is unchanged.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Tessarine.Engine.Drawing;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Draws on the graphics card. TESSARINE_OPENGL=0 turns it off, and 1 takes it even where it is software.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    /// <summary>
    /// Sought anywhere in the renderer's name, whatever the case, so a name with further words
    /// around an entry still matches.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];
    private static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly string name;
    private SKSurface? surface;
    private SKSizeI size;
    /// <summary>
    /// Null until the first Draw, so it differs from both true and false and the swap interval is
    /// set at least once.
    /// </summary>
    private bool? synced;
    private bool exposed = true;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, string name)
    {
        Window = window;
        this.context = context;
        (this.gpu, this.name) = (gpu, name);
    }

    public delegate SDL_Window* WindowMaker(SDL_WindowFlags flags);

    public SDL_Window* Window { get; }

    public static OpenGlScreen? TryOpen(WindowMaker createWindow)
    {
        var wish = Environment.GetEnvironmentVariable("TESSARINE_OPENGL");

        // Merely asking a software driver for its name costs a hundred megabytes.
        if (wish == "0" || (wish != "1" && OperatingSystem.IsLinux() && !LinuxGpuDevices.Any(Path.Exists)))
            return null;
        // Set before the window is made, because SDL picks the pixel format then; Draw gives Skia
        // the same number of stencil bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        // Tested left to right: asking for the name needs the context that SDL_GL_CreateContext
        // has just made current. The first test to fail leads to the clean-up below.
        if (context != null && RendererName() is var name
            && (wish == "1" || !SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase)))
            && GRGlInterface.Create(Resolve) is { } functions && GRContext.CreateGl(functions) is { } gpu)
        {
            return new OpenGlScreen(window, context, gpu, name);
        }

        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        return null;
    }

    public void Draw<TScene>(bool verticalSync, TScene scene, Paint<TScene> paint)
    {
        if (synced != verticalSync)
            SDL_GL_SetSwapInterval((synced = verticalSync) == true ? 1 : 0);
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (surface is null || size != new SKSizeI(width, height))
        {
            size = new SKSizeI(width, height);
            surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // origin; with the other one the picture would be upside down.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            exposed = true;
        }
        if (surface is null)
            return;

        // A swap leaves the back buffer undefined: a frame is drawn whole, or not at all when nothing changed.
        if (paint(scene, surface.Canvas, size, exposed ? Redrawing.Whole : Redrawing.WholeIfChanged).Count == 0)
            return;
        // Cleared only once something was painted, so after an empty paint the request for a whole
        // frame still stands.
        exposed = false;
        // Skia holds back its commands, so they must reach OpenGL before the swap.
        gpu.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        // The surface and Skia's context release OpenGL objects, so they go while the OpenGL
        // context still exists, and the window goes last.
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    public override string ToString() => $"OpenGL on {name}";

    // GLX answers every name, also EGL's, and calling one of those would crash.
    private static nint Resolve(string function) =>
        function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function);

    private static string RendererName() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Resolve("glGetString"))(GlRenderer)) ?? "";
}
