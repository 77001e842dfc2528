using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

// Static members reach the app that the thread has entered: what one game sets or listens to, the next does not see.
public sealed class ForwardedMemberTests
{
    [Fact]
    public void AccountFactsAndLanguageListenersBelongToTheirOwnApp()
    {
        var heard = new List<string>();
        using (new BareApp())
        {
            Assert.Equal(("", false), (GameData.facebookIDCheck, GameData.chatBan));
            (GameData.facebookIDCheck, GameData.chatBan) = ("fb-1", true);
            Localize.LocalChangeEvent += () => heard.Add("first");
            Localize.LocalChange(Local.Korean);
            Assert.Equal(("fb-1", true), (GameData.facebookIDCheck, GameData.chatBan));
        }

        using (new BareApp())
        {
            Assert.Equal(("", false), (GameData.facebookIDCheck, GameData.chatBan));
            Localize.LocalChangeEvent += () => heard.Add("second");
            Localize.LocalChange(Local.English);
        }

        Assert.Equal(["first", "second"], heard);
    }
}
