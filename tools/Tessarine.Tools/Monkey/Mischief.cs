/*
 * Disturbs a running game from outside its own input. DoOne draws one event: network trouble,
 * mail, sleep, a windfall, maintenance, a server stop, a chat guest or a decided fight. The fields
 * remember whether the server is stopped and which maintenance state was last set, so that later
 * draws can respect or undo them. Calm ends the network trouble, restarts a stopped server and
 * lifts maintenance.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Harness;
using Tessarine.Server.Operations;
using Tessarine.Tools.Bench;

namespace Tessarine.Tools.Monkey;

/// <summary>What happens to the game from outside: to the network, the server, the device and the luck of a fight.</summary>
internal sealed class Mischief(GameDriver game, Random dice, FlakyNetwork network, Action<string> note)
{
    private static readonly string[] Gifts =
    [
        .. Enum.GetNames<CurrencyData.CurrencyType>(),
        .. ProductNames.All.Select(name => ProductKey.BasePrefix + name),
        "noSuchThing",
    ];

    private int guests;
    private bool serverDown;
    /// <summary>
    /// The state last sent to the operator; SetMaintenance compares with it, so only a change is
    /// sent and noted.
    /// </summary>
    private Maintenance maintenance;

    public void DoOne(Age age)
    {
        // A draw whose guard fails falls to the default and opens the server, as 19 to 21 do. So
        // 17 stops a running server one time in three and otherwise leads to OpenServer. Fights
        // take 14 of the 36 draws.
        switch (dice.Next(36))
        {
            case < 7:
                note($"network trouble {network.Trouble = dice.Pick([0, 0.1, 0.3, 0.9])}");
                break;
            case < 11:
                Mail();
                break;
            case < 14:
                // At most just under 40 days, but half of the draws stay at about four hours or
                // less.
                var away = TimeSpan.FromMinutes(dice.AnySize(60 * 24 * 40));
                note($"sleep {away}");
                game.Sleep(away);
                break;
            case < 16 when TutorialData.current.Complete:
                note("windfall");
                Saves.Windfall(age, dice);
                SaveData.SaveNow();
                break;
            case 16:
                SetMaintenance(dice.Pick<Maintenance>());
                break;
            case 17 when !serverDown && dice.OneIn(3):
                note("server stops");
                serverDown = true;
                game.Server.Host.Stop();
                game.HearChat();
                break;
            case 18 when !serverDown && maintenance == Maintenance.Off:
                note("a guest chats");
                using (var guest = new ChatGuest(game.Server, $"Guest{++guests}"))
                    guest.Say(dice.Pick(OddTexts.All), lv: dice.Next(-1, 30));
                game.HearChat();
                break;
            case >= 22:
                DecideFight();
                break;
            default:
                OpenServer();
                break;
        }
    }

    public void Calm()
    {
        network.Trouble = 0;
        OpenServer();
    }

    /// <summary>Either side falls, or both, so that every ending meets every screen.</summary>
    private void DecideFight()
    {
        // The enemy's fall alone is listed twice, so it comes up half the time, and the hero falls
        // alone or with the enemy a quarter each.
        var (heroFalls, enemyFalls) = dice.Pick([(true, false), (false, true), (false, true), (true, true)]);
        if (PvPUIControl.current is { Player.nowAttakCoroutine: true } duel)
        {
            note($"in the duel, the hero falls: {heroFalls}, the opponent: {enemyFalls}");
            if (enemyFalls)
                duel.EnemyPlayer.Fell();
            if (heroFalls)
                duel.Player.Fell();
        }
        else if (HeroControl.current.nowAttakCoroutine && EnemyStatus.current.currentHp > 0)
        {
            // Notes what was drawn, even where a condition below holds it back.
            note($"the hero falls: {heroFalls}, the enemy at the next blow: {enemyFalls}");
            // One hit point is left so that the game's own next blow ends the fight. Ranking
            // battles keep their hit points.
            if (enemyFalls && !DungeonControl.current.RankingBattleStart)
                EnemyStatus.current.currentHp = 1;
            // The hero is spared until the tutorial is complete.
            if (heroFalls && TutorialData.current.Complete)
                game.KillHero();
        }
    }

    private void OpenServer()
    {
        if (serverDown)
        {
            note("server starts");
            game.Server.Host.Restart();
            serverDown = false;
        }

        SetMaintenance(Maintenance.Off);
    }

    private void SetMaintenance(Maintenance state)
    {
        if (state == maintenance)
            return;
        note($"maintenance {state}");
        game.Server.Host.Operator.SetMaintenance(maintenance = state);
    }

    private void Mail()
    {
        var post = game.Server.Host.Operator;
        // Mail needs an account on the server, so nothing is sent or noted while the player has
        // none there.
        if (!post.Accounts().Any(account => account.Id == GameData.userIdentifier))
            return;
        // The amount runs from 1 to 20 and leans to the small: a draw of 0.5 gives 4.
        var (gift, amount) = (dice.Pick(Gifts), 1 + dice.AnySize(20));
        note($"mail {amount} {gift}");
        post.Mail(GameData.userIdentifier, gift, amount);
    }
}
