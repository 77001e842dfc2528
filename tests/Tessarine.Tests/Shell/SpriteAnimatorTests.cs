/*
 * Puts animators and a shake on a test stage, lets a set time pass and checks the picture or
 * position at that moment, along with the journal written by the callbacks. The times mostly fall
 * between two pictures, such as 0.44 with steps of 0.1, so rounding cannot change the result.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;
using Tessarine.Tests.EngineCore;
using static Tessarine.Game.Shell.SpriteAnimator;

namespace Tessarine.Tests.Shell;

public sealed class SpriteAnimatorTests : Stage
{
    private static readonly Sprite[] Pictures = Figure.Load("skins/Default").Frames("idle", 6);

    [Theory]
    [InlineData(5, 0.416f)]
    [InlineData(7, 0.624f)]
    [InlineData(5, 0.208f)]
    public void AClipEndsBeforeASwingOfTheSameLengthRestartsIt(int frames, float seconds)
    {
        var clip = new KvAnimation("swing", [.. Enumerable.Repeat(Pictures[0], frames)], seconds / frames);
        clip.animEndEvent = Note("end");
        var animator = Show(new SpriteAnimator(clip));
        Scene.InvokeRepeating("swing", () => animator.SetAnim("swing"), 0.02f, clip.frameRate * frames);
        // The swing starts at 0.02 and repeats once per clip length, so 100 clips have ended and
        // the next is half done. An end lost to a restart in the same frame would make the count
        // fall short.
        Run(0.02 + seconds * 100.5, frameRate: 100);
        Assert.Equal(100, Journal.Count);
    }

    [Fact]
    public void KeyframesSkipPicturesAndTheirEvents()
    {
        // A key picture stays until the next one's place: 0 for 0.3 seconds, 3 for 0.2 and 5 for
        // 0.1. Picture 3 is therefore up at 0.44, and picture 5 has come twice by 1.14, at 0.5 and
        // 1.1.
        var animator = Show(new SpriteAnimator(new KvAnimation("a", Pictures, 0.1f, loop: true) { keyframe = [0, 3, 5] }));
        animator.SetFrameEvent("a", 2, Note("skipped"), playOnce: false);
        animator.SetFrameEvent("a", 3, Note("once"), playOnce: true);
        animator.SetFrameEvent("a", 5, Note("always"), playOnce: false);
        // An unknown name must leave the running clip alone.
        animator.SetAnim("unknown");
        Run(0.44);
        Assert.Same(Pictures[3], animator.Sprite);
        Run(0.7);
        Assert.Equal(["once", "always", "always"], Journal);
    }

    [Fact]
    public void OnlyOneRoutineRunsWhateverTheOwnerDoes()
    {
        var animator =
            Show(new SpriteAnimator(new KvAnimation("first", Pictures[..2], 0.1f), new KvAnimation("second", Pictures, 0.1f)));
        animator.SetAnimEndAction("first", () => animator.SetAnim("second"));
        animator.SetFrameEvent("second", 0, Note("begun"), playOnce: false);
        animator.SetAnim("first");
        // Starts the clip a second time at once. Two routines side by side would run its end
        // action twice and write "begun" again.
        animator.playAnim();
        Run(0.44);
        Assert.Same(Pictures[2], animator.Sprite);

        animator.stopAnim();
        Run(1);
        animator.playAnim();
        // Playing resumes with the picture after 2 and does not begin the clip anew, so "begun"
        // stays single.
        Assert.Same(Pictures[3], animator.Sprite);
        Assert.Single(Journal);
    }

    [Fact]
    public void AShakeStaysSidewaysIgnoresASecondAndEndsAtRest()
    {
        var (target, shake) = (Show(new Node { X = 5 }), Show(new ShakeTween()));
        shake.ShakeObject(target, 0.5f, 9);
        Run(0.24);
        Assert.NotEqual(5, target.X);
        Assert.Equal(0, target.Y);

        // Asks for 5 seconds while the first shake still runs. It is ignored, so the target is
        // back at 5 after 0.54 seconds in all.
        shake.ShakeObject(target, 5, 9);
        Run(0.3);
        Assert.Equal(5, target.X);
    }
}
