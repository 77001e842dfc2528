/*
 * Walks through the login screen: first sign-up as a guest, by profile or by code, then the return
 * of a known player. Each case boots a game on its own server, presses the buttons, and compares
 * what the tap noted with what the game stored and what the server holds. Because the tap and the
 * server outlive a reboot, counts taken after one cover both runs. Some cases make the server
 * refuse, through a ban, a required version or a forged reply.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Online;

public sealed class LoginTests : OnlineTest
{
    private static readonly string[] Choices = ["GuestBtnClicked", "SocialBtnClicked", "FacebookBtnClicked"];
    private static readonly string[] StartOnly = ["GameStartBtnClicked"];

    [Fact]
    public void AGuestReachesTheBattleAndIsKnownFromThenOnEvenAfterACrash()
    {
        Boot();
        Assert.Equal(Choices, LoginButtons);
        Assert.False(HeroControl.current._gameStart);
        Start();
        Game.Run(0.5);
        Assert.True(HeroControl.current._gameStart && LogInControl.current.LogInComplete);
        Assert.False(Game.Shows("LogInPanel"));
        Assert.Matches(@"^Guest\d{4}$", GameData.guestName);
        // Kept aside to compare with what the second run sends, which shows that the account was
        // saved before the kill.
        var (user, key) = (GameData.userIdentifier, GameData.loginKey);

        Reboot(kill: true);
        Assert.Equal(StartOnly, LoginButtons);
        // The tap covers both runs, so a single sign-up means that the second one reused the
        // stored account.
        var signUp = Assert.Single(Tap.Sent("signUp"));
        Assert.Equal(["platform=guest", "lang=en"], signUp.Select(field => $"{field.Key}={field.Value}"));
        Assert.Equal((user, key), (Tap.Sent("giftBox")[^1]["userID"], Tap.Sent("giftBox")[^1]["loginKey"]));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains(key));
    }

    [Fact]
    public void BackingOutAtAnyStepSendsNothingAndLeavesTheButtons()
    {
        Boot();
        Game.Click("GuestBtnClicked");
        // Each of the three choices is abandoned at a different step: the guest at the question,
        // the profile at the terms, and the code at its dialog after the terms were accepted.
        Answer("NO");
        Game.Click("SocialBtnClicked");
        Game.Click("PolicyControl/Close");
        Game.Click("FacebookBtnClicked");
        Game.AcceptTerms();
        Game.Click("RecoveryCodeDialog/Close");
        Expect(TextUnit.Get(defaults.facebookLoginFail));
        Game.Run(1);

        Assert.Empty(Tap.Sent("gamecenterCheck").Concat(Tap.Sent("signUp")));
        Assert.All(Choices, button => Assert.True(Game.CanClick(button)));
    }

    [Theory]
    [InlineData("""{"result":"fail"}""", "fail")]
    [InlineData("""{"result":"complete"}""", WebAccess.BadReply)]
    [InlineData("<html>", WebAccess.BadReply)]
    public void ASignUpThatGoesWrongStoresNothingAndCanBeTriedAgain(string reply, string error)
    {
        Boot();
        Tap.Forge("signUp", reply);
        LogInWithProfile();
        Expect(Error(error));
        Assert.Empty(GameData.userIdentifier);

        // A forged reply stays in force until it is mended, so without this the retry would fail
        // as well. The first try never reached the server, which is why one account is expected.
        Tap.Mend();
        Start();
        Assert.Single(Server.Host.Operator.Accounts());
    }

    [Theory]
    [InlineData("android", "android", "android")]
    [InlineData("ios", "ios", "ios")]
    [InlineData("editor", "editor", "android")]
    public void EachRequestNamesThePlatformInItsOwnWords(string platform, string atLogin, string atLink)
    {
        // The editor calls itself "editor" when logging in but "android" when linking, so the
        // expected values differ by endpoint.
        Boot(Options with { Settings = settings => settings with { Platform = platform }, Developer = new { isDevMode = true } });
        LogInWithProfile();
        Start();
        ClickSetting("SignUpGameCenterBtnClicked");
        Expect(TextUnit.Get(defaults.idRegOk));

        string[] endpoints = ["gamecenterCheck", "signUp", "facebookIDSet"];
        Assert.Equal([atLogin, atLogin, atLink], endpoints.Select(to => Tap.Sent(to)[0]["platform"]));
        Assert.Equal(GameControl.current.TestGameId, GameData.socialGameId);
    }

    [Fact]
    public void TheDeveloperGuestThatTheServerDoesNotKnowGetsAnAccountOfItsOwnOnce()
    {
        Boot(Options with { Settings = settings => settings with { Platform = "editor" } });
        Assert.DoesNotContain("SocialBtnClicked", LoginButtons);
        // Developer mode goes on only after the boot, in time for the login that first tries the
        // built-in guest id.
        GameControl.current.isDevMode = true;
        Start();
        ExpectNoPopUp();
        Reboot(kill: true);
        ExpectNoPopUp();
        // One sign-up over both runs shows that the new account replaced the built-in guest for
        // good.
        Assert.Single(Tap.Sent("signUp"));
        var account = Assert.Single(Server.Host.Operator.Accounts());
        Assert.Equal(GameData.userIdentifier, account.Id);
        Assert.NotEqual(GameControl.current.TestGuestId, account.Id);
    }

    [Fact]
    public void ReloadingTheDataKeepsTheAccountAndOffersTheStartAgain()
    {
        Boot();
        LogInWithCode();
        var signUp = Assert.Single(Tap.Sent("signUp"));
        Assert.Equal(
            (GameData.gameCenterId, Code, "facebook"), (signUp["gamecenterID"], signUp["facebookUserID"], signUp["platform"]));
        var user = GameData.userIdentifier;

        LogInControl.current.ReloadData();

        ExpectNoPopUp();
        Assert.Equal(StartOnly, LoginButtons);
        // One fetch comes from the login and one from the reload, and both must name the same
        // user.
        Assert.Equal([user, user], Tap.Sent("giftBox").Select(form => form["userID"]));
    }

    [Fact]
    public void ABanShowsItsNoticeInPlaceOfTheStartButton()
    {
        Play();
        Server.Host.Operator.Ban(GameData.userIdentifier);
        Reboot();
        Assert.Empty(LoginButtons);
        Expect(TextUnit.Get(defaults.banGame, GameData.userIdentifier, ""));
        Game.RunUntil(() => Game.HasQuit, timeout: 2);
    }

    [Theory]
    [InlineData(2.79, true)]
    [InlineData(2.8, false)]
    public void OnlyAGreaterRequiredVersionStopsThePlayer(double required, bool admitted)
    {
        // As a float, 2.79 is stored as about 2.78999996. Compared unrounded with a required 2.79
        // it would count as too old, so the equal case guards the rounding.
        Play(Options with { Settings = settings => settings with { Version = 2.79f } });
        Server.Host.Operator.RequireVersion((decimal)required);
        Reboot();
        Assert.Equal("2.79", Tap.Sent("giftBox")[^1]["version"]);
        Assert.Equal(admitted ? StartOnly : [], LoginButtons);
        Assert.Equal(admitted ? null : TextUnit.Get(defaults.needUpdate), PopUp.current.Context);
    }

    [Fact]
    public void AFailedFetchStillLetsThePlayerInOnceChangedTermsAreAccepted()
    {
        // The unaccepted policy makes the terms appear on the next start, and the name shows that
        // a failed fetch leaves the stored record alone.
        Play();
        (GameData.NewPolicyCheck, GameData.UserName) = (false, "Ada");
        Tap.Fail("giftBox");
        Reboot();
        Expect(Error("unreachable"));
        // The start button stays away until the terms are agreed to, even after the error has been
        // answered.
        Assert.Empty(LoginButtons);
        Game.Click("AgreeBtnClicked");
        Game.Click("GameStartBtnClicked");
        Assert.Equal("Ada", GameData.UserName);
    }
}
