/*
 * Checks the art lint on small hand-made cases: blank or repeated pictures, figures without a
 * fitting rig, and art keys found in source code. Each check returns its faults, so a clean case
 * is an empty result.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Foundation;

public sealed class ArtLintTests
{
    [Fact]
    public void BlankPicturesAndTwinsWithinAFolderAreNamed()
    {
        var (cactus, panda) = (Sprite.Load("eggs/cactus"), Sprite.Load("eggs/panda"));

        // Twins count within one folder, so b/copy passes, and the later twin is reported against
        // the earlier one.
        var faults = ArtCheck.BlanksAndTwins(
            [("a/cactus", cactus), ("a/panda", panda), ("a/copy", cactus), ("b/copy", cactus), ("a/empty", new Blank())]);

        Assert.Equal(
            ["content/art/a/empty.svg: is blank", "content/art/a/copy.svg: is the same picture as a/cactus"],
            faults.Select(fault => fault.ToString()));
    }

    [Fact]
    public void AFigureNeedsARigWithTheClipsOfItsFolder()
    {
        // The folder decides what is asked: pets need a rig with a "move" clip, ui needs none, but
        // a rig that is named must exist anywhere.
        Assert.Empty(ArtCheck.RigFaults("pets/cat", "petWalker", Rig.Load("petWalker")));
        Assert.Empty(ArtCheck.RigFaults("ui/cat", null, Rig.None));
        Assert.Contains("no rig", Assert.Single(ArtCheck.RigFaults("pets/cat", null, Rig.None)).Message);
        Assert.Contains("missing rig", Assert.Single(ArtCheck.RigFaults("ui/cat", "gone", Rig.None)).Message);
        Assert.Contains("\"move\"", Assert.Single(ArtCheck.RigFaults("pets/cat", "blob", Rig.Load("blob"))).Message);
    }

    /// <summary>
    /// A string counts as a key if its folder is known or if it is passed to Sprite.Load, which is
    /// how the misspelt "iu/typo" is caught. Interpolated strings are left out.
    /// </summary>
    [Fact]
    public void KeysAreToldFromOtherStringsInTheCode() => Assert.Equal(
        ["ui/bag", "iu/typo"],
        ArtKeys.Literal("""Show("ui/bag", "text/html", $"ui/{slot}", Sprite.Load("iu/typo"));""", new HashSet<string> { "ui" }));

    private sealed class Blank : Sprite
    {
        public override SKRect Box => SKRect.Create(96, 96);

        public override void Draw(Painter painter, float phase = 0)
        {
        }
    }
}
