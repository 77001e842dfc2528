using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// Owners swap a clip's pictures at run time without touching its timing or its events.
public sealed partial class SpriteAnimator
{
    public KvAnimation? Find(string key)
    {
        foreach (var clip in anims)
        {
            if (clip.key == key)
                return clip;
        }
        return null;
    }

    public void SetSpriteAnim(string key, Sprite[] _sprites)
    {
        if (Find(key) is { } clip)
            setSpriteAnim(key, [.. _sprites], [], clip.frameRate, clip.animEndEvent);
    }

    public void setSpriteAnim(string key, Sprite[] _sprites, Action? animEnd)
    {
        SetSpriteAnim(key, _sprites);
        SetAnimEndAction(key, animEnd);
    }

    public void setSpriteAnim(string key, Sprite[] _sprites, int[] keyframe, float framerate, Action? animEnd)
    {
        if (Find(key) is not { } clip)
            return;
        (clip.sprites, clip.keyframe, clip.frameRate, clip.animEndEvent) = (_sprites, keyframe, framerate, animEnd);
        if (key == defaultAnimKey && running?.key == key)
            running.sprites = _sprites;
    }

    public void SetAnimEndAction(object key, Action? animEndAction) => Find(key.ToString()!)?.animEndEvent = animEndAction;

    public void SetDefalutsKeyFrame(string key)
    {
        foreach (var clip in anims.Where(clip => clip.key == key))
            clip.keyframe = [.. Enumerable.Range(0, clip.sprites.Length)];
    }

    public void SetFrameEvent(string key, int frameNum, Action _event, bool playOnce)
    {
        foreach (var clip in anims.Where(clip => clip.key == key))
            clip.frameEvents.Add(new FrameEvent(frameNum, null, _event, playOnce));
    }

    /// <summary>An action tied to a frame. Only the first entry of a frame fires.</summary>
    public readonly record struct FrameEvent(
        int frameNum, Action? frameSceneEvent, Action? frameEvent = null, bool playOnce = false);

    /// <summary>One clip. The animator plays a copy, which shares the arrays and the events.</summary>
    public sealed record KvAnimation
    {
        /// <param name="frameRate">Seconds for each frame.</param>
        public KvAnimation(string key, Sprite[] sprites, float frameRate, bool loop = false) =>
            (this.key, this.sprites, this.frameRate, this.loop) = (key, sprites, frameRate, loop);

        public string key { get; }

        public Sprite[] sprites { get; set; }

        /// <summary>The frames at which the picture changes; none means every frame.</summary>
        public int[] keyframe { get; set; } = [];

        public bool loop { get; set; }

        public float frameRate { get; set; }

        public string nextAnimKey { get; set; } = "";

        public Action? animEndEvent { get; set; }

        /// <summary>Follows <see cref="animEndEvent"/>, and survives a change of pictures.</summary>
        public Action? AnimEndSceneEvent { get; set; }

        public List<FrameEvent> frameEvents { get; } = [];
    }
}
