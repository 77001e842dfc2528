/*
 * Goes through the modes of the dungeon tab: training, the boss challenge, the ranking fight and
 * the summoner's lair. Visit opens the tab and runs the four legs in turn on one game, so the
 * stage, user name and attack that Training sets carry over until a later leg changes them. Waits
 * are mostly for a condition in the game rather than a fixed time, and several fights are ended by
 * a direct hit or by killing the hero. Each of the first three legs returns to the field before
 * the next enters its card.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class ModesStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.RunUntil(() => CurrencyData.current.TrainingTicket > 0);
        game.RunUntilOnField();
        game.OpenTab(TopToggleControl.sort.dungeon);
        yield return "locked";

        foreach (var stop in Training(game).Concat(BossChallenge(game)).Concat(Ranking(game)).Concat(Lair(game)))
            yield return stop;
    }

    private static IEnumerable<string> Training(GameDriver game)
    {
        // Set after "locked" has been yielded, so that stop still shows the modes as they are
        // before stage 25.
        BasicData.currentStage = 25;
        GameData.UserName = "Wren";
        Battlefield.Overpower(attack: 48_000);
        game.Click("sandbagCard/Enter");
        yield return "armed";

        // Compares the shown text, leading zero included, so a change in the timer's format would
        // leave this wait unmet.
        game.RunUntil(() => DungeonControl.current.TimerText.text == "06");
        yield return "training";

        game.RunUntil(() => DungeonControl.current.TimerText.text == "00");
        yield return "time-out";

        game.RunUntil(() => DungeonResults.current.NowThisPanelShow);
        yield return "training-result";

        game.Click("DungeonResults/OkBtnClicked");
        game.RunUntilOnField();
    }

    private static IEnumerable<string> BossChallenge(GameDriver game)
    {
        game.Click("bossCard/Enter");
        game.RunUntil(() => DungeonControl.current.BossDungeonBattleStart);
        game.Run(1.5);
        yield return "boss-challenge";
        // Nothing ends the boss fight from here; this waits until the game has brought the hero
        // back by itself.
        game.RunUntilOnField();
    }

    private static IEnumerable<string> Ranking(GameDriver game)
    {
        game.Click("rankingCard/Enter");
        game.Click("RankingUIControl/BattleStartBtnClicked");
        game.RunUntil(() => DungeonControl.current.RankingBattleStart);
        game.Run(3.2);
        yield return "ranking-fight";

        // Ends the ranking fight at once, and with it comes the lobby that the next line waits
        // for.
        game.KillHero();
        game.RunUntil(() => RankingUIControl.current.NowThisPanelShow);
        yield return "ranking-lobby";

        game.Click("RankingUIControl/InfoBtnClicked");
        yield return "ranking-info";

        game.Escape();
        // The first escape closes the info and this one the lobby, which leaves the result
        // showing.
        game.Escape();
        yield return "ranking-result";

        game.Escape();
        game.RunUntilOnField();
    }

    private static IEnumerable<string> Lair(GameDriver game)
    {
        // A hero who has reached the last difficulty and gone back to Nightmare, as the picker takes one there.
        BasicData.currentDificulty = 7;
        game.Click("DifficultyBtnClicked");
        game.Click("DifficultyMoveControl/nightmare");
        game.Click("PopUp/YESBtnClicked");
        // The field is waited for after this flag has dropped, so that the move to Nightmare is
        // over before the picker is opened again.
        game.RunUntil(() => !DungeonControl.current.ReadyToMoveFirstFloor, timeout: 60);
        game.RunUntilOnField();
        game.Click("DifficultyBtnClicked");
        yield return "difficulty";

        game.Escape();
        (CurrencyData.current.SummonGem, CurrencyData.current.SummonCurrency) = (7, 1240);
        (SummonData.current.SummonerMaxLv, SummonData.current.SummonerLv) = (14, 14);
        game.Click("summonerCard/Enter");
        game.Click("SummonerUIControl/water");
        game.Click("SummonerUIControl/LvChangeBtnClicked");
        yield return "summoner-level";

        game.Escape();
        game.Click("SummonerUIControl/SummonBtnClicked");
        yield return "summoner-lobby";

        // Nightmare's first monster would hold out against this hero for minutes.
        EnemyControl.current.Hit(EnemyStatus.current.hp, false);
        game.RunUntil(() => SummonerBattleUIControl.current.Fighting);
        // Multiplied before it is divided, as 13 / 20 on its own is 0 in whole numbers. With 2,000
        // hp the hit is 1,300, or 65 percent, which leaves the enemy standing for the
        // "summoner-fight" stop.
        EnemyControl.current.Hit(EnemyStatus.current.hp * 13 / 20, false);
        game.Click("SummonerUIControl/modeExchange");
        game.Hold("gem_enhance_weapon/Plus", 0.8);
        yield return "summoner-fight";

        // No more hits are dealt from here, so the rest of the fight plays out by itself and needs
        // the longer timeout.
        game.RunUntil(() => SummonerResultControl.current.NowThisPanelShow, timeout: 120);
        yield return "summoner-result";

        game.Escape();
        game.Click("SummonEnhanceUIControl/essence/Plus");
        game.Click("SummonEnhanceUIControl/PurchaseBtnClicked");
        yield return "exchange";
        game.Escape();
        // The exchange was chosen during the fight, so the summon mode is put back before the loop
        // clicks SummonBtnClicked.
        game.Click("SummonerUIControl/modeSummon");
        Battlefield.Overpower(attack: 1e8);
        // The first round is won by a hit for the enemy's full hp, the second lost by killing the
        // hero.
        foreach (var won in new[] { true, false })
        {
            game.RunUntilOnField();
            game.Click("SummonerUIControl/SummonBtnClicked");
            game.RunUntil(() => SummonerBattleUIControl.current.Fighting);
            if (won)
                EnemyControl.current.Hit(EnemyStatus.current.hp, false);
            else
                game.KillHero();
            game.RunUntil(() => SummonerResultControl.current.NowThisPanelShow);
            yield return won ? "summoner-win" : "summoner-loss";
            // Closes the result before the next round; left open, it would satisfy that round's
            // wait for the panel too early.
            game.Escape();
        }
    }
}
