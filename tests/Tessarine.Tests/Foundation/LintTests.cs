/*
 * Runs the content checks of the lint tool, first on the content of this checkout, which must give
 * no fault, and then on small folders built to hold one. Each case writes its files under a
 * temporary root, points a ContentSources at it and looks at the faults by file and key.
 */
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Foundation;

public sealed class LintTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so cases never see each other's files, and
    /// Dispose removes the folder.
    /// </summary>
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tessarine-lint");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void TheShippedContentIsSound()
    {
        var content = ContentSources.OfThisCheckout();

        Assert.Empty(LintCommand.Checks.SelectMany(check => check.Check(content)));
    }

    [Fact]
    public void EveryLineOfTheTipsIsAskedFor()
    {
        Write("texts/tipTech/a.json", """{"battle_1":{"kr":"","en":"","jp":"","ch1":""}}""");
        var missing = new TipCheck().Check(new ContentSources(root.FullName)).Select(fault => fault.Key).ToList();
        // Of the 102 keys asked for, only battle_1 is there. Its texts are empty, yet it counts as
        // present.
        Assert.Equal((5 + 97 - 1, false, true), (missing.Count, missing.Contains("battle_1"), missing.Contains("battle_27")));
    }

    [Theory]
    [InlineData("tables/itemStat.json", "[1]", "row objects")]
    [InlineData("tables/itemStat.json", """[{"a":1,"a":2}]""", "'a'")]
    [InlineData("tables/itemStats.json", "[]", "no table of the game")]
    [InlineData("chances/gem.csv", "name,a,a\nruby,1,1", "\"a\" is repeated")]
    [InlineData("chances/gem.csv", "name,a,b\nruby,1", "Line 2 (ruby)")]
    [InlineData("chances/gem.csv", "name,a\nruby,1.5", "ruby under \"a\"")]
    [InlineData("texts/petName/b.json", """{"cat":{"kr":"","en":"","jp":""}}""", "cat: has no \"ch1\"")]
    [InlineData("texts/petName/b.json", """{"cat":{"kr":"{0}","en":"{0:N2}","jp":"{0}","ch1":"{1}"}}""", "cat: has placeholders")]
    [InlineData("texts/petName/b.json", """{"cat":{"kr":"{0}","en":"{0","jp":"{0}","ch1":"{0}"}}""", "cat: has a broken")]
    [InlineData("texts/petName/b.json", """{"dog":{"kr":"","en":"","jp":"","ch1":""}}""", "dog: is also in texts/petName/a.json")]
    [InlineData("texts/petNames/b.json", "{}", "no text table")]
    public void AFaultIsNamedWithItsFileAndKey(string file, string text, string expected)
    {
        // Written first so that the "dog" row in b.json repeats a key of another file.
        Write("texts/petName/a.json", """{"dog":{"kr":"개","en":"Dog","jp":"犬","ch1":"狗"}}""");
        Write(file, text);
        var content = new ContentSources(root.FullName);

        var faults = new TableFormatCheck().Check(content).Concat(new TextTableCheck().Check(content)).ToList();

        // Single also fails when the file gets a second fault, so one mistake must not be reported
        // twice.
        Assert.Contains(expected, Assert.Single(faults, fault => fault.File == file).ToString());
        // The folder holds almost nothing, so the checks also report what is absent from it.
        Assert.Contains(new ContentFault("balance/Lv0.csv", "", "is missing"), faults);
        Assert.Contains(new ContentFault("texts/defaults", "ok", "has no text"), faults);
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(root.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
