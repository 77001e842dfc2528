using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// A figure that loops its resting clip and plays other clips when triggered. Its events come from the clock, not from
/// drawing. With a width and a height it fits that box; without, it stands on its position as a sprite view does.
/// </summary>
public class Animator : SpriteView
{
    private readonly List<(string Clip, float At, Action Call)> events = [];
    private readonly Pose pose;
    private readonly Alarm alarm;
    private string? latched;
    private long triggerFrame = -1;
    private double anchorTime;
    private float anchorProgress;
    private float speed = 1;
    private bool enabled = true;
    private int nextEvent;
    private int run;
    private bool hold;
    private (string Clip, double Start) reaction = ("", double.NegativeInfinity);

    public Animator(Figure? figure = null, string restClip = "idle")
    {
        (Figure, RestClip, CurrentClip) = (figure, restClip, restClip);
        alarm = new Alarm(this);
        Sprite = pose = new Pose(this);
    }

    public Figure? Figure { get; set => SetVisual(ref field, value); }

    public string RestClip { get; set; }

    public string CurrentClip { get; private set; }

    public float Speed { get => speed; set => Retime(value, enabled); }

    /// <summary>False freezes the pose and its events.</summary>
    public bool Enabled { get => enabled; set => Retime(speed, value); }

    /// <summary>Through the clip, from 0 to 1; a resting clip without events counts on past 1.</summary>
    private float Progress => anchorProgress + (float)((Time.Now - anchorTime) * Rate);

    private float Rate => enabled && ActiveInScene ? speed / (Figure?.Seconds(CurrentClip) ?? 1) : 0;

    /// <summary>Calls an action each time a clip passes a point from 0 to 1. Set events up before the clip plays.</summary>
    public Animator On(string clip, float at, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.At <= at) + 1, (clip, at, call));
        return this;
    }

    /// <summary>Plays a clip once: now when at rest, else when the running clip ends. Two in one frame give one run.</summary>
    public void SetTrigger(string clip)
    {
        if (triggerFrame == Time.Frame && clip == CurrentClip)
            return;
        triggerFrame = Time.Frame;
        if (CurrentClip == RestClip && enabled)
            Play(clip);
        else
            latched = clip;
    }

    /// <summary>Starts a clip at once. Afterwards the figure rests, or keeps the last pose if asked.</summary>
    public void Play(string clip, bool holdEnd = false)
    {
        (CurrentClip, hold, latched, nextEvent) = (clip, holdEnd, null, 0);
        (anchorTime, anchorProgress) = (Time.Now, 0);
        run++;
        Redraw();
        Arm();
    }

    /// <summary>Shows a clip over the resting one without touching its timing or events: a flinch.</summary>
    public void React(string clip) => reaction = (clip, Time.Now);

    protected override void OnEnable() => Play(RestClip);

    protected override void OnDisable() => alarm.Cancel();

    protected override void DrawSprite(Painter painter, Sprite sprite, float phase)
    {
        if (Bounds.Width > 0 && Bounds.Height > 0)
            painter.Fit(pose, Padding.Shrink(Bounds));
        else
            base.DrawSprite(painter, pose, phase);
        Redraw();
    }

    protected internal override bool Cover(Coverage coverage) => Bounds.Width > 0 && Bounds.Height > 0
        ? coverage.Fit(pose, Padding.Shrink(Bounds))
        : base.Cover(coverage);

    private void Retime(float newSpeed, bool nowEnabled)
    {
        (anchorProgress, anchorTime) = (Progress, Time.Now);
        (speed, enabled) = (newSpeed, nowEnabled);
        Arm();
    }

    private void Arm()
    {
        alarm.Cancel();
        while (nextEvent < events.Count && events[nextEvent].Clip != CurrentClip)
            nextEvent++;
        var pending = nextEvent < events.Count;
        if (Rate > 0 && (pending || (!hold && (CurrentClip != RestClip || latched is not null || HasEvents(CurrentClip)))))
            alarm.Schedule(Wait.Animation(((pending ? events[nextEvent].At : 1) - Progress) / Rate));
    }

    private bool HasEvents(string clip)
    {
        foreach (var each in events)
        {
            if (each.Clip == clip)
                return true;
        }
        return false;
    }

    private void Advance()
    {
        if (nextEvent == events.Count)
        {
            Play(latched ?? RestClip);
            return;
        }
        var (_, at, call) = events[nextEvent++];
        (anchorProgress, anchorTime) = (at, Time.Now);
        var before = run;
        App.Guard(call);
        if (run == before)
            Arm();
    }

    private sealed class Alarm(Animator owner) : Timed
    {
        internal override void Fire() => owner.Advance();
    }

    private sealed class Pose(Animator owner) : Sprite
    {
        public override SkiaSharp.SKRect Box => owner.Figure?.Box ?? default;

        public override void Draw(Painter painter, float phase = 0)
        {
            if (owner.Figure is not { } figure)
                return;
            var resting = owner.CurrentClip == owner.RestClip;
            var reacted = (float)((Time.Now - owner.reaction.Start) / figure.Seconds(owner.reaction.Clip));
            if (resting && owner.enabled && reacted < 1)
                figure.DrawPose(painter, owner.reaction.Clip, reacted);
            else
                figure.DrawPose(painter, owner.CurrentClip, resting ? owner.Progress % 1 : Math.Min(owner.Progress, 1));
        }

        public override bool Cover(Coverage coverage, float phase = 0)
        {
            if (owner.Figure is not { } figure)
                return true;
            var resting = owner.CurrentClip == owner.RestClip;
            var reacted = (float)((Time.Now - owner.reaction.Start) / figure.Seconds(owner.reaction.Clip));
            return resting && owner.enabled && reacted < 1
                ? figure.CoverPose(coverage, owner.reaction.Clip, reacted)
                : figure.CoverPose(coverage, owner.CurrentClip, resting ? owner.Progress % 1 : Math.Min(owner.Progress, 1));
        }
    }
}
