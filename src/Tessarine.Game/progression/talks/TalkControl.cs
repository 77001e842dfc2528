using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>Plays conversations over the field, a line at a time and one after the other.</summary>
public sealed class TalkControl : Layer
{
    public const float talkTime = 5;

    private readonly Queue<Talks> talkQueue = new();
    // The hero's bubble points at the right of his helmet, so that it leaves the boost readout to its left in view.
    private readonly TalkUnit[] talkUnits = [new("chairman", ChairmanMoveControl.BubbleX), new("hero", x: 328)];
    private List<Talks> talksList = [];

    public TalkControl()
    {
        App.Publish(this);
        Add(talkUnits);
    }

    public static TalkControl current => App.Find<TalkControl>();

    public bool nowTalk { get; private set; }

    public void PrepareTalkFile() => talksList = Talks.Parse(TextParser.getCSVData(nameof(TalkFile.nomalTalk)));

    public void StartTalk(string talkKey, Action? _talkEndAction)
    {
        talkQueue.Enqueue(getTalks(talkKey) with { talkEndAction = _talkEndAction });
        if (!nowTalk)
            StartRoutine(PlayQueue());
    }

    /// <returns>A conversation without lines for a key that the file lacks.</returns>
    public Talks getTalks(string key)
    {
        var talks = talksList.Find(talks => talks.key == key);
        if (talks is null)
            Log.Error($"Talk {key} 키가 없습니다");

        return talks ?? new Talks(key, []);
    }

    public TalkUnit? getTalkUnit(string talker) => Array.Find(talkUnits, unit => unit.TalkerKey == talker);

    protected override void Awake() => PrepareTalkFile();

    private IEnumerator<Wait> PlayQueue()
    {
        nowTalk = true;
        while (talkQueue.TryDequeue(out var talks))
        {
            foreach (var line in talks.talkObjects)
            {
                getTalkUnit(line.Talker)?.Show(line.Text, talkTime);
                yield return Wait.Seconds(talkTime);
            }

            talks.talkEndAction?.Invoke();
        }

        nowTalk = false;
    }
}
