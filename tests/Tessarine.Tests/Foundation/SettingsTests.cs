/*
 * Loads settings through an in-memory data folder and checks two things: keys in the file are laid
 * over the shipped settings, and a malformed file ends in an InvalidDataException whose single
 * line names the trouble.
 */
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

public sealed class SettingsTests
{
    [Fact]
    public void TheDataFolderOverridesSingleKeys()
    {
        var settings = Load("""{"timeOut": 3, "developer": {"isDevMode": true}}""");

        // The text has no saveKey, so the shipped one must remain.
        Assert.Equal((3, GameSettings.Shipped.SaveKey), (settings.TimeOut, settings.SaveKey));
        Assert.True(settings.Developer["isDevMode"].AsBool);
    }

    /// <summary>
    /// Case matters in keys, so timeout is not taken for timeOut. Of the numbers, 1e39 is beyond
    /// the largest float, about 3.4e38, and 1e-30 is refused although it is above zero.
    /// </summary>
    [Theory]
    [InlineData("""{"timeOut": """, "settings.json")]
    [InlineData("[]", "object")]
    [InlineData("""{"timeout": 3}""", "\"timeout\"")]
    [InlineData("""{"version": "new"}""", "\"version\"")]
    [InlineData("""{"saveKey": null}""", "\"saveKey\"")]
    [InlineData("""{"saveKey": "short"}""", "\"saveKey\"")]
    [InlineData("""{"edition": "deluxe"}""", "googlePlay")]
    [InlineData("""{"timeOut": 1e39}""", "\"timeOut\"")]
    [InlineData("""{"timeOut": 1e-30}""", "\"timeOut\"")]
    [InlineData("""{"timeOut": 0}""", "\"timeOut\"")]
    public void AMalformedFileGivesOneLineThatSaysWhatIsWrong(string text, string hint)
    {
        var message = Assert.Throws<InvalidDataException>(() => Load(text)).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }

    private static GameSettings Load(string text)
    {
        var folder = DataFolder.InMemory();
        folder.Write(GameSettings.FileName, text);
        return GameSettings.Load(folder);
    }
}
