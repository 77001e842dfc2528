/*
 * Checks the game where it meets services outside itself: the player's profile, login by recovery
 * code, push messages and downloaded videos. Each test starts a game of its own. Push and Notices
 * replace the real services through GameOptions.Prepare, and the test keeps hold of the same
 * object across a restart, so listeners and downloads can be counted over several starts.
 */
using System.Security.Cryptography;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Shell;

public sealed class PlatformTests
{
    /// <summary>
    /// The download reply and the matching MD5 are both made from these bytes, so they agree unless
    /// a test breaks the hash on purpose.
    /// </summary>
    private static readonly byte[] Gif = Convert.FromHexString(
        "47494638396101000100800000000000FFFFFF21F90400010000002C00000000010001000002024401003B");

    [Fact]
    public void TheProfileKeepsItsIdOutsideTheSaveAndOutOfTheLog()
    {
        using var game = GameDriver.Boot();
        var id = GameData.gameCenterId;
        SocialController.current.IncrementingAchevement("dieCount", 2);
        Assert.True(id.Length >= 32);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(id));

        // Empties the id in the game data, so the reboot has to bring it back from elsewhere. The
        // two achievement steps must return with it.
        GameData.gameCenterId = "";
        game.Reboot();
        Assert.Equal(id, GameData.gameCenterId);
        SocialController.current.ShowAchievementUI();
        Assert.Contains("Steps: 2", game.Texts(nameof(ProfileAchievements)));
    }

    [Fact]
    public void TheRecoveryDialogStopsTimeGivesItsSpeedBackAndTakesOnlyWholeCodes()
    {
        using var game = GameDriver.Play();
        // A speed other than 1 tells giving the old speed back apart from merely resetting it.
        Time.Scale = 1.5f;
        FacebookControl.current.LoginFacebook();
        Assert.Equal(0, Time.Scale);
        game.Click("CodeField");
        // Only 12 of the 24 characters, so Enter must not log in. The text stays in the field and
        // the next typing completes it.
        game.Type("abcd efgh jkmn");
        game.Press(Key.Enter);
        Assert.False(FacebookControl.current.Login);

        game.Type("-pqrs-tuvw-2345");
        game.Click("UseTypedBtnClicked");
        Assert.Equal((true, 1.5f), (FacebookControl.current.Login, Time.Scale));
        // Lower case and spaces are accepted, but the code is kept in capitals as six groups of
        // four joined by hyphens.
        Assert.Equal("ABCD-EFGH-JKMN-PQRS-TUVW-2345", GameData.facebookUserIdTemp);
    }

    [Fact]
    public void ABoostThatRunsOutBehindTheRecoveryDialogStaysOver()
    {
        using var game = GameDriver.Play();
        // The boost has 2 seconds left and the dialog stays open for 3. Closing it must give speed
        // 1, not the boosted speed from when it opened.
        SpeedUpAd.current.LeftSec = 2;
        SpeedUpAd.current.CheckAndStartSpeedUp();
        FacebookControl.current.LoginFacebook();
        game.Run(3);
        game.Click("UseNewBtnClicked");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void PushMessagesAreHeardOnceAndOnlyWhileTheyAreOn()
    {
        var push = new Push();
        using var game = GameDriver.Play(new GameOptions { Prepare = app => app.Provide<IPushService>(push) });
        // Setting is called once more after the start, yet there must still be one listener per
        // event and one locale line in the log.
        FirebaseCloudMsg.current.Setting();
        Assert.Equal(2, push.Listeners);
        Assert.Single(game.LogLines, "event property locale locale=English");

        game.OpenMenu(MenuEntry.settings);
        game.Click("NotiOffClicked");
        Assert.Equal(["Notifications OFF"], game.Texts("NotiOffClicked"));
        game.Restart();
        // The same Push object served both starts, so zero means that the old game's listeners are
        // gone and the new game added none.
        Assert.Equal(0, push.Listeners);
    }

    [Theory]
    [InlineData("android")]
    [InlineData("editor")]
    public void ALoginWithoutACodeStillEnds(string platform)
    {
        using var game = GameDriver.Boot(new GameOptions { Settings = settings => settings with { Platform = platform } });
        FacebookControl.current.LoginFacebook();
        // On android the dialog waits for an answer and Escape closes it; in the editor the login
        // ends without one. Both must finish with the same pop-up.
        if (platform == "android")
            game.Escape();
        Assert.True(FacebookControl.current.Login);
        Assert.Equal(TextUnit.Get((defaults)6), PopUp.current.Context);
    }

    [Theory]
    [InlineData("saveData.txt", true, null, true)]
    [InlineData("clip.gif", false, null, false)]
    [InlineData("clip.gif", true, "404 Not Found", false)]
    [InlineData("../clip.gif", true, null, false)]
    public void AVideoIsStoredAndPlayedOnlyWhenSoundAndNeverOverAnotherFile(
        string name, bool rightHash, string? status, bool plays)
    {
        // A wrong hash is made by hashing no bytes at all, while the reply still carries the full
        // video.
        var notices = new Notices(name, Convert.ToHexString(MD5.HashData(rightHash ? Gif : [])), status);
        using var game = GameDriver.Boot(new GameOptions { Prepare = app => app.Provide(new Http(notices, blocking: true)) });
        Assert.Equal(plays, game.LogLines.Contains("Play finished"));
        Assert.Equal(plays, game.Files.Exists(VideoDownload.pathForDocumentsFile(name)));
        // The first case names its video like the save file. It is stored and played, but only
        // under the path for documents.
        Assert.False(game.Files.Exists("saveData.txt"));

        game.Reboot();
        // A stored video is fetched once over both starts. For a refused one the count must differ
        // from 1: it was never requested, or was requested again after the reboot.
        Assert.Equal(plays, notices.Downloads == 1);
    }

    private sealed class Push : IPushService
    {
        public event Action<string>? TokenReceived;

        public event Action<string>? MessageReceived;

        /// <summary>
        /// Joins the handlers of both events into one list and counts it. Combine returns null when
        /// neither event has a handler, which gives 0.
        /// </summary>
        public int Listeners => Delegate.Combine(TokenReceived, MessageReceived)?.GetInvocationList().Length ?? 0;

        public void CheckDependencies(Action<string> done) => done(FirebaseCloudMsg.Available);
    }

    /// <summary>
    /// Answers the list request with a single item that points at Address, serves the video from
    /// there, and passes other calls on to the real HttpTransport.
    /// </summary>
    private sealed class Notices(string name, string hash, string? status) : IHttpTransport
    {
        private const string Address = "http://notices.invalid/clip";

        public int Downloads { get; private set; }

        public Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
        {
            if (call.Url == Address)
            {
                // Counted before the status matters, so a failed download counts as well.
                Downloads++;
                return Task.FromResult(new HttpReply(Gif, status));
            }
            return call.Form?.GetValueOrDefault("command") == "getList"
                ? Task.FromResult(HttpReply.Ok(Json.Serialize(new { Items = new[] { new { name, url = Address, hash } } })))
                : new HttpTransport().Send(call, cancellation);
        }
    }
}
