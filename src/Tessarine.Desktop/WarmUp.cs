using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game;
using Tessarine.Game.Shell;

namespace Tessarine.Desktop;

/// <summary>
/// Does on the other cores what would otherwise hold up the start or a first showing: the login screen's art and the fonts
/// behind the loading bar, the game's code as far as it gets, and the rest of the art during the login.
/// </summary>
internal sealed class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] FirstKeys = ["ui/appIcon", "ui/logo", "ui/loginBackdrop"];

    private readonly Task[] awaited = [Task.Run(() => Array.ForEach(FirstKeys, Sprite.Preload)), Task.Run(LoadFonts)];

    public WarmUp()
    {
        InBackground(() => Compile(typeof(App).Assembly));
        InBackground(() => Compile(typeof(MainScene).Assembly));
    }

    public float Progress => (float)awaited.Count(task => task.IsCompleted) / awaited.Length;

    public static void LoadTheRest() => InBackground(Sprite.PreloadAll);

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = nameof(WarmUp) }.Start();

    /// <summary>Finding and opening the system's fonts is slow, and happens when the first text is drawn.</summary>
    private static void LoadFonts()
    {
        using var app = new App();
        using var scope = app.Enter();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        app.LoadScene(new Label("Tessarine <b>Tessarine</b>") { Outline = Theme.Ink });
        renderer.Render(app, surface.Canvas, 64, 64);
    }

    /// <summary>
    /// Has the methods translated to machine code before their first call; constructors first, as the scene needs.
    /// </summary>
    private static void Compile(Assembly assembly)
    {
        var types =
            Array.FindAll(assembly.GetTypes(), type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)));
        var constructors = types.SelectMany<Type, MethodBase>(type => type.GetConstructors(Declared));
        foreach (var method in constructors.Concat(types.SelectMany(type => type.GetMethods(Declared))))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
