/*
 * Checks the chat's text handling without a running game: masking of forbidden words, rejection of
 * unusable payloads, and the form a message takes on the wire and in the log.
 */
using Tessarine.Engine;
using Tessarine.Game.Online;

namespace Tessarine.Tests.Online;

public sealed class ChatTextTests
{
    [Theory]
    [InlineData("", "anything", "anything")]
    [InlineData("ab", "xAby", "x**y")]
    [InlineData("ab||abc", "abcd abab", "***d ****")]
    [InlineData("abc", "ab", "ab")]
    [InlineData("ab ", "abc ab c", "abc ***c")]
    public void TheLongestForbiddenWordIsFoundInAnyCaseAndInsideOtherWords(string words, string text, string masked)
    {
        // The words are split at the bar, so "ab||abc" also adds an empty word, which must mask
        // nothing. In "abcd" the longer "abc" wins over "ab", which gives "***d".
        var filter = new ChatFilter.SlangFilter();
        Array.ForEach(words.Split('|'), filter.AddSlang);

        Assert.Equal((masked, masked != text), (filter.Filter(text), filter.Check(text)));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("/w==")]
    [InlineData("WzFd")]
    [InlineData("e30=")]
    [InlineData("")]
    public void APayloadWithoutAMessageIsDropped(string payload) =>
        Assert.Null(ReceiveMessageData.Read(SocketController.base64ToString(payload)));

    [Fact]
    public void RecordsKeepTheirKeysAndOrderOnTheWireAndUserIdsOutOfTheLog()
    {
        var message = new MessageData("Ada", "한 ~~~???", "normal", -1, "", "7", "en");
        var wire = SocketController.stringToBase64(Json.Serialize(message));

        // The text is wrapped as a one-element array before decoding, so the reader has to strip
        // that wrapper. The log form leaves out lv, itemTag and userID.
        Assert.Equal(
            """{"name":"Ada","message":"한 ~~~???","scope":"normal","lv":-1,"itemTag":"","userID":"7","lang":"en"}""",
            SocketController.base64ToString($"[\"{wire}\"]"));
        Assert.Equal("name: Ada\nmessage: 한 ~~~???\nscope: normal\nlang: en", message.ToString());
    }
}
