/*
 * Takes the game through the duel lobby, a duel that is won, one that runs out of time, and the
 * deck with its battle. Visit first sets the difficulty, position, user name, pet and attack that
 * both legs build on. Duel then plays its fights and ends back on the field, and Deck goes on from
 * there with its own attack value.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

public sealed class DuelStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.RunUntilOnField();
        (BasicData.currentDificulty, BasicData.UserPosition, GameData.UserName) = (1, 1, "Wren");
        // Deck later puts this equipped pet into its first slot, so it has to be equipped before
        // that leg runs.
        PetData.current.EquipPet(Collector.Own(Enum.GetValues<Pet>()[2], lv: 5).Data);
        Battlefield.Overpower(attack: 1e11);
        game.OpenTab(TopToggleControl.sort.dungeon);
        foreach (var stop in Duel(game).Concat(Deck(game)))
            yield return stop;
    }

    private static IEnumerable<string> Duel(GameDriver game)
    {
        var duel = PvPUIControl.current;
        game.Click("pvpCard/Enter");
        game.Run(0.5);
        yield return "first-lobby";
        game.Escape();
        // One loss and four wins give the lobby a record to show; the duel won below then leads on
        // to the "promotion" stop.
        foreach (var won in new[] { false, true, true, true, true })
            game.Duel(won);

        game.Click("pvpCard/Enter");
        game.Click("RewardBtnClicked");
        yield return "rewards";
        game.Escape();
        yield return "lobby";
        game.Click("PvPStartBtnClciked");
        game.RunUntil(() => duel.Arena.ReadyFightObject.Active);
        game.Run(0.6);
        yield return "ready";
        game.RunUntil(() => duel.SuddenDeath == 2);
        game.Run(1.6);
        yield return "fight";
        duel.EnemyPlayer.Fell();
        game.RunUntil(() => PVPResultControl.current.NowThisPanelShow);
        yield return "result";
        game.Escape();
        yield return "promotion";
        game.Escape();
        game.RunUntilOnField();

        // Lowered from 1e11 so that the duel lasts until its time is up, which is also why the
        // wait below has a longer timeout of its own.
        Battlefield.Overpower(attack: 1e6);
        game.EnterDuel();
        game.RunUntil(() => duel.Arena.TimeOut.Active, timeout: 130);
        yield return "time-out";
        game.RunUntil(() => PVPResultControl.current.NowThisPanelShow);
        yield return "draw";
        game.Escape();
        game.RunUntilOnField();
    }

    private static IEnumerable<string> Deck(GameDriver game)
    {
        GameControl.current.isDevMode = true;
        // Index counts from 0, so 14 skins get levels 3 to 16. Those at 0, 1, 2, 3 and 5 go into
        // the deck; slot 4 stays empty for the click on Slot4 below, which picks Collectible[12],
        // a skin owned but not yet placed.
        foreach (var (index, skin) in HeroSkinData.Collectible.Take(14).Index())
        {
            Collector.Own(skin, lv: 3 + index);
            if (index is < 6 and not 4)
                SummonSkinPetData.current.SetSkin(0, index, $"{skin}");
        }

        SummonSkinPetData.current.SetPet(0, 0, PetData.current.EquipedPet);
        SummonUIControl.current.Show();
        game.Run(0.3);
        yield return "deck";
        game.Click("Slot4/Skin");
        game.Click($"SummonSelectUIControl/{HeroSkinData.Collectible[12]}");
        yield return "deck-choice";
        game.Click("SelectBtnClicked");
        Battlefield.Overpower(attack: 1e9);
        game.Click("StartBattleBtnClicked");
        game.RunUntil(() => SummonUIControl.current.Arena.Active);
        game.Run(2);
        yield return "deck-entry";
        game.Run(5);
        yield return "deck-battle";
    }
}
