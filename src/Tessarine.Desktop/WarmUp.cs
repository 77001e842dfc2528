using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>Parses the art off the game thread: the first screens' behind the loading bar, the rest during the login.</summary>
internal sealed class WarmUp
{
    private static readonly string[] FirstKeys = ["ui/appIcon", "ui/logo", "ui/loginBackdrop"];

    private readonly Task first;
    private int done;

    public WarmUp() => first = Task.Run(() =>
    {
        foreach (var key in FirstKeys)
        {
            Sprite.Preload(key);
            done++;
        }
    });

    public float Progress => first.IsCompleted ? 1 : (float)done / (FirstKeys.Length + 1);

    public void LoadTheRest() =>
        new Thread(Sprite.PreloadAll) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = nameof(WarmUp) }.Start();
}
