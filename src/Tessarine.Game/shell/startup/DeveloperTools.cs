/*
 * Draws the log lines, the frame rate, a speed button and a test server label over the game. The
 * constructor builds it all, and Awake decides from the GameControl switches what is visible. Log
 * lines reach Append only if the log row is active at that moment.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>What a developer sees over the game: the latest log lines, the frame rate and a speed button.</summary>
public sealed class DeveloperTools : Layer
{
    private const int LogLines = 8;

    private readonly Queue<string> lines = new();
    private readonly KvLabel logLabel = new("", 18)
    {
        Rich = false,
        Fit = false,
        Outline = Theme.Ink,
        TextAlign = Align.TopLeft,
        Width = 560,
    };
    private readonly Row DevLog;
    private readonly KvLabel isTestServerObject = KvLabel.Outlined("TEST SERVER").At(Align.TopRight, (110, 80));

    public DeveloperTools()
    {
        DevLog = new Row
        {
            logLabel,
            new Column { new FrameUI(), KvButton.Plain("x3", GameControl.current.GameSpeedUpBtn).Small() },
        };
        this.Holding(DevLog.At(Align.Top, new Insets(Top: 200)), isTestServerObject);
    }

    protected override void Awake()
    {
        var app = App.Current;
        DevLog.SetActive(GameControl.current.isDevMode);
        isTestServerObject.SetActive(GameControl.current.chattingServerTest);
        // The handler does not touch the label itself but queues Append on the app.
        if (DevLog.Active)
            app.Logged += (_, line) => app.Enqueue(() => Append(line));
    }

    private void Append(string line)
    {
        // Keeps only the first line of an entry, cut to 100 characters: a first line of 130 loses
        // its last 30.
        lines.Enqueue(line.Split('\n')[0] is { Length: > 100 } head ? head[..100] : line.Split('\n')[0]);
        // Each call adds one line, so removing one is enough to hold the queue at LogLines.
        if (lines.Count > LogLines)
            lines.Dequeue();
        logLabel.text = string.Join('\n', lines);
    }
}
