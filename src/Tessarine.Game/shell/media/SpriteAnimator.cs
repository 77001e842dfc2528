using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>
/// A picture that plays named clips frame by frame. Without a size it stands on its position as a sprite view does; with
/// a width and a height it fits that box.
/// </summary>
[Engine.Drawing.DrawsNoShapes]
public sealed partial class SpriteAnimator(params SpriteAnimator.KvAnimation[] clips) : SpriteView
{
    private KvAnimation? running;
    private Routine? animFrame;
    private int maxFrame;

    public KvAnimation[] anims { get; } = clips;

    /// <summary>Empty means the first clip.</summary>
    public string defaultAnimKey { get; set; } = "";

    public string currentAnimKey { get; private set; } = "";

    public bool animationStartOnEnabled { get; set; }

    public bool deactiveOnAnimEnd { get; set; }

    /// <summary>The next frame to show.</summary>
    public int currentFrame { get; private set; }

    public float AnimationSpeed { get; set; } = 1;

    public bool pause { get; set; }

    /// <summary>Seconds for each frame of the running clip, at the present speed.</summary>
    public float frameRate
    {
        get => (running?.frameRate ?? 0) / (AnimationSpeed > 0 ? AnimationSpeed : 1);
        set => ChangeCurrentFrameRate(value);
    }

    public void SetAnim(object key) => SetAnim(key.ToString()!);

    /// <summary>Starts a clip from its first frame; the first clip when none has the key. Does nothing while hidden.</summary>
    public void SetAnim(string key)
    {
        if (!ActiveInScene)
            return;
        stopAnim();
        currentAnimKey = key;
        running = (Find(key) ?? anims[0]) with { };
        currentFrame = 0;
        maxFrame = running.keyframe is [.., var last] ? last : running.sprites.Length - 1;
        playAnim();
    }

    public void stopAnim() => animFrame?.Stop();

    /// <summary>Goes on at once with the frame after the last one shown.</summary>
    public void playAnim()
    {
        if (running is null || animFrame is { Running: true })
            return;
        animFrame = new Routine(Steps(running));
        StartRoutine(animFrame);
    }

    /// <summary>Holds until the clip is started again.</summary>
    public void ChangeCurrentFrameRate(float framerate) => running?.frameRate = framerate;

    public void resetOnPlay() => currentFrame = 0;

    protected override void OnEnable()
    {
        if (animationStartOnEnabled)
            SetAnim(defaultAnimKey);
    }

    protected override void DrawSprite(Engine.Drawing.Painter painter, Sprite sprite, float phase)
    {
        if (Bounds.Width > 0 && Bounds.Height > 0)
            painter.Fit(sprite, Bounds, phase);
        else
            base.DrawSprite(painter, sprite, phase);
    }

    protected override bool Cover(Engine.Drawing.Coverage coverage) => Bounds.Width > 0 && Bounds.Height > 0
        ? Sprite is not { } sprite || coverage.Fit(sprite, Bounds, Phase)
        : base.Cover(coverage);

    private IEnumerator<Wait> Steps(KvAnimation clip)
    {
        var own = animFrame!;
        while (true)
        {
            if (!pause && currentFrame > maxFrame && !PassEnd(clip, own))
                yield break;
            if (!pause)
                setSprite(clip, currentFrame++);
            yield return Wait.Animation(Math.Max(frameRate, 0.001f));
        }
    }

    /// <returns>Whether this routine goes on.</returns>
    private bool PassEnd(KvAnimation clip, Routine own)
    {
        clip.animEndEvent?.Invoke();
        clip.AnimEndSceneEvent?.Invoke();
        if (animFrame != own)
            return false;
        currentFrame = clip.loop ? 0 : maxFrame;
        if (clip.loop)
            return own.Running;

        own.Stop();
        if (deactiveOnAnimEnd)
            SetActive(false);
        if (clip.nextAnimKey.Length > 0)
            SetAnim(clip.nextAnimKey);
        return false;
    }

    private void setSprite(KvAnimation clip, int frame)
    {
        if (frame < 0 || frame >= clip.sprites.Length || (clip.keyframe.Length > 0 && !clip.keyframe.Contains(frame)))
            return;
        ShowFrame(clip.sprites[frame], frameRate);
        for (var i = 0; i < clip.frameEvents.Count; i++)
        {
            if (clip.frameEvents[i] is var entry && entry.frameNum != frame)
                continue;
            if (entry is { playOnce: true, frameEvent: not null })
                clip.frameEvents.RemoveAt(i);
            entry.frameSceneEvent?.Invoke();
            entry.frameEvent?.Invoke();
            return;
        }
    }
}
