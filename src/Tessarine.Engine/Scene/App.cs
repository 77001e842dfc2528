using System.Collections.Concurrent;

namespace Tessarine.Engine;

/// <summary>
/// One running game: its scene, clocks and services. The static members reach the app that the calling thread has
/// entered, so one process can run several games or boot one afresh.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic] private static App? entered;
    private static int slotCount;

    private readonly ConcurrentQueue<Action> inbox = new();
    private object?[] slots = new object?[256];

    /// <param name="clock">The device's clock and time zone.</param>
    /// <param name="seed">Makes every draw of <see cref="Rand"/> repeatable.</param>
    public App(TimeProvider? clock = null, int? seed = null)
    {
        DeviceClock = clock ?? TimeProvider.System;
        Random = seed is { } value ? new Random(value) : new Random();
        Root = Node.CreateRoot(this);
    }

    public static App Current => entered ?? throw new InvalidOperationException("This thread has entered no app.");

    public static App? CurrentOrNull => entered;

    public static TimeProvider Clock => Current.DeviceClock;

    public TimeProvider DeviceClock { get; }

    public Random Random { get; set; }

    public Node Root { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    public bool KeepScreenAwake { get; set; }

    /// <summary>The game asked to end; the host answers with <see cref="RaiseQuit"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Receives every log line; called from other threads too.</summary>
    public Action<LogLevel, string>? Logged { get; set; }

    /// <summary>The published component or provided service of a type.</summary>
    /// <exception cref="InvalidOperationException">Nothing of that type is published, so the failure names the cause.</exception>
    public static T Find<T>() where T : class =>
        Current.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is published in this app.");

    /// <summary>The published component or provided service of a type, for callers that do without one.</summary>
    public static T? TryFind<T>() where T : class => Current.Get<T>();

    public static void Publish<T>(T component) where T : class => Current.Provide(component);

    /// <summary>The app's one instance of a state class, made on first use: the home of what would be static.</summary>
    public static T State<T>() where T : class, new() => Current.Get<T>() ?? Current.Provide(new T());

    /// <summary>Runs an action at the start of the next frame. Other threads use <see cref="Enqueue"/>.</summary>
    public static void Post(Action action) => Current.Enqueue(action);

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>
    /// Answers the player's closing of the window, or the system's request to end. The game may ask first; without an answer
    /// of its own, or when that fails, it ends at once.
    /// </summary>
    public Action? QuitAsked { get; set; }

    /// <summary>The host passes on a request to end, on the game's thread.</summary>
    public void RaiseQuitAsked()
    {
        using var _ = Enter();
        try
        {
            if (QuitAsked is { } answer)
                answer();
            else
                QuitRequested = true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            QuitRequested = true;
        }
    }

    public void Enqueue(Action action) => inbox.Enqueue(action);

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public T Provide<T>(T service) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = service;
        return service;
    }

    /// <summary>Makes this the thread's app until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(entered);
        entered = this;
        return scope;
    }

    /// <summary>Replaces the scene. All its nodes are awake before any is enabled or started.</summary>
    public void LoadScene(Node scene)
    {
        using var _ = Enter();
        Root.Clear();
        Root.Add(scene);
    }

    /// <summary>Disposes every service and state object that holds something.</summary>
    public void Dispose()
    {
        using var _ = Enter();
        foreach (var owned in slots.OfType<IDisposable>().Distinct().ToArray())
            Guard(owned.Dispose);
    }

    /// <summary>A failing callback must not take the others, or the frame, with it.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public readonly struct Scope(App? previous) : IDisposable
    {
        public void Dispose() => entered = previous;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
