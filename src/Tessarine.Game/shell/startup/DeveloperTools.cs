using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>What a developer sees over the game: the latest log lines, the frame rate and a speed button.</summary>
public sealed class DeveloperTools : Layer
{
    private const int LogLines = 8;

    private readonly Queue<string> lines = new();
    private readonly KvLabel logLabel = new("", 18) { Rich = false, Fit = false, Outline = Theme.Ink, TextAlign = Align.TopLeft, Width = 560 };
    private readonly Row DevLog;
    private readonly KvLabel isTestServerObject = KvLabel.Outlined("TEST SERVER").At(Align.TopRight, (110, 80));

    public DeveloperTools()
    {
        DevLog = new Row { logLabel, new Column { new FrameUI(), KvButton.Plain("x3", GameControl.current.GameSpeedUpBtn).Small() } };
        this.Holding(DevLog.At(Align.Top, new Insets(Top: 200)), isTestServerObject);
    }

    protected override void Awake()
    {
        var app = App.Current;
        DevLog.SetActive(GameControl.current.isDevMode);
        isTestServerObject.SetActive(GameControl.current.chattingServerTest);
        if (DevLog.Active)
            app.Logged += (_, line) => app.Enqueue(() => Append(line));
    }

    private void Append(string line)
    {
        lines.Enqueue(line.Split('\n')[0] is { Length: > 100 } head ? head[..100] : line.Split('\n')[0]);
        if (lines.Count > LogLines)
            lines.Dequeue();
        logLabel.text = string.Join('\n', lines);
    }
}

/// <summary>The frame rate, averaged over half a second.</summary>
public sealed class FrameUI() : KvLabel("", Theme.SmallText)
{
    private const float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft = updateInterval;

    protected override void Update()
    {
        timeleft -= Time.RealDelta;
        accum += 1 / Math.Max(Time.RealDelta, 1e-4f);
        frames++;
        if (timeleft > 0)
            return;
        var fps = accum / frames;
        (text, Color) = ($"{fps:F2} FPS", fps < 10 ? Color.Red : fps < 30 ? Color.Yellow : Color.Green);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}

/// <summary>Holds something that leaves the scene after a while; 0 keeps it.</summary>
public sealed class SelfDestruct(float selfdestruct_in = 4) : Node
{
    protected override void Start()
    {
        if (selfdestruct_in != 0)
            Invoke(nameof(Destroy), Destroy, selfdestruct_in);
    }
}
