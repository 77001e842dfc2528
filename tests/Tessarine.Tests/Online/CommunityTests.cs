/*
 * Drives the community page as a player would, with clicks, typing and the back key. The
 * constructor starts a fresh game with the page open, and xUnit runs it anew for each case. The
 * cases follow a suggestion to the server, the ways of leaving the page, and the shared picture.
 */
using SkiaSharp;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Online;

public sealed class CommunityTests : OnlineTest
{
    public CommunityTests()
    {
        Play();
        Game.OpenMenu(MenuEntry.community);
    }

    [Fact]
    public void ASuggestionCarriesItsTextAndTheBackKeyClosesOneViewAtATime()
    {
        Game.Click("SuggetionBtnClicked");
        Assert.False(Game.CanClick("SendBtnClick"));
        Game.Type("More foxes");
        Game.Click("SendBtnClick");
        ExpectNoPopUp();
        Assert.Equal("More foxes", Assert.Single(Tap.Sent("suggestion"))["content"]);
        Assert.Equal(TextUnit.Get("suggestSent"), ToastMessageObject.current.Context);

        Game.Escape();
        Assert.True(Game.CanClick("SuggetionBtnClicked"));
        Game.Escape();
        Assert.False(MenuControl.current.NowThisPanelShow);
        ExpectNoPopUp();
        // The first two presses closed the suggestion view and then the menu. With nothing left to
        // close, the third one asks whether to quit.
        Game.Escape();
        Expect(TextUnit.Get(defaults.applicationQuit), "NO");
    }

    [Theory]
    [InlineData("communityPage/Close")]
    [InlineData("MenuButton")]
    [InlineData("MenuControl/tips")]
    public void EveryWayOutGivesTheBackKeyBack(string button)
    {
        Game.Click("SuggetionBtnClicked");
        Game.Click(button);
        Game.Run(0.5);
        // A restriction left behind would keep the back key blocked after the page has gone.
        Assert.False(UIPanelControl.current.StrongBackBtnRestrict);
        Game.OpenMenu(MenuEntry.community);
        Assert.True(Game.CanClick("SuggetionBtnClicked"));
    }

    [Fact]
    public void SharingWritesASquarePictureAndSaysWhere()
    {
        Game.Run(3);
        Game.Click("ShareBtnClicked");
        Game.Run(0.5);
        Assert.Contains(FileSystem.ScreenShopPath(), PopUp.current.Context);
        using var picture = SKBitmap.Decode(DataFolder.Current.ReadBytes("screenShot.png"));
        Assert.Equal(picture.Width, picture.Height);

        // The back key takes away only the pop-up, so the page beneath must still be showing.
        Game.Escape();
        Assert.Null(PopUp.current.Context);
        Assert.True(CommunityUIControl.current.nowShow && SceneLayers.current.Panels.Alpha == 1);
    }
}
