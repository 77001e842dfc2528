/*
 * Takes a new guest from the login through the post box, ranking boards, community, nickname and
 * save choice screens. Start boots the game to its login, and Visit signs in before it opens the
 * menus. What the menus show is first put on the game's own server: mail through its operator, and
 * rivals over HTTP by EnterRivals.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class OnlineStops : ITourStops
{
    /// <summary>
    /// Paired with RivalScores by index. The loop in EnterRivals counts by this array, so the
    /// scores need at least as many entries; both have seven.
    /// </summary>
    private static readonly string[] Rivals = ["Marigold", "달빛기사", "Sir_Reginald.III", "こはく", "Bramble", "小狐狸", "Wren"];

    // Damage as a season's best hits leave it: close at the top, far apart below.
    private static readonly long[] RivalScores = [48_213_560, 41_870_115, 29_654_002, 17_340_889, 9_982_471, 3_215_640, 864_112];

    /// <summary>
    /// Takes the place of the interface's default, which calls Play; Visit needs the login still
    /// ahead of it.
    /// </summary>
    public GameDriver Start(GameOptions options) => GameDriver.Boot(options);

    public IEnumerable<string> Visit(GameDriver game)
    {
        TutorialData.current.Complete = true;
        game.Run(1);
        yield return "login";
        game.Click("GuestBtnClicked");
        yield return "guest-warning";
        game.Click("PopUp/YESBtnClicked");
        game.AcceptTerms();
        game.Run(1);
        yield return "start";
        game.LogIn();
        game.Run(1);
        game.TakeRewards();
        game.Run(3);

        // Read after the log-in, since the mail below is addressed to this user's identifier.
        var (server, user) = (game.Server.Host.Operator, GameData.userIdentifier);
        server.Mail(user, "fairystone", 500, "Welcome to the tower!");
        server.Mail(user, "petStone", 30, "Sorry about last night's maintenance. Here is a little gift.", TimeSpan.FromHours(5));
        server.Mail(user, ProductKey.Of(ProductNames.TicketPackage));
        // A validity of minus one minute makes this mail expired from the moment it is sent.
        server.Mail(user, "gem_enhance_weapon", 12, validFor: TimeSpan.FromMinutes(-1));
        game.OpenMenu(MenuEntry.mail);
        yield return "post-box";

        game.OpenMenu(MenuEntry.ranking);
        yield return "boards";
        game.Click("PVPBtnClicked");
        yield return "board-empty";
        EnterRivals(game);
        // The menu is opened anew once the rivals have entered, so that "board" shows their
        // scores.
        game.OpenMenu(MenuEntry.ranking);
        game.Click("RankingDungeonBtnClicked");
        yield return "board";

        game.OpenMenu(MenuEntry.community);
        yield return "community";
        game.Click("ShareBtnClicked");
        yield return "shared";
        game.Click("PopUp/OKBtnClicked");
        game.Click("SuggetionBtnClicked");
        yield return "suggestion";

        game.OpenMenu(MenuEntry.settings);
        game.Click("NicknameChangeBtnClicked");
        game.Type("Juniper");
        yield return "nickname";
        game.Click("NicknameInputControl/Close");
        FacebookDataSelectControl.current.Show();
        yield return "save-choice";
    }

    private static void EnterRivals(GameDriver game)
    {
        using var http = new HttpClient { BaseAddress = new Uri(game.Server.Host.Address) };
        // The iterator can't await, so it blocks until the posts are done. Task.Run keeps their
        // continuations off the blocked thread, and GetResult throws a failure as it is, without
        // an AggregateException around it.
        Task.Run(async () =>
        {
            for (var i = 0; i < Rivals.Length; i++)
            {
                // Each rival signs up first, because the name and the score are posted through the
                // player this returns.
                var rival = await Bench.SimulatedPlayer.SignUpAsync(http);
                await rival.PostAsync(WebKeys.NicknameChangeURL, (WebKeys._newUserName, Rivals[i]));
                await rival.PostAsync(WebKeys.rankingScoreSendURL, (WebKeys._damage, $"{RivalScores[i]}"));
            }
        }).GetAwaiter().GetResult();
    }
}
