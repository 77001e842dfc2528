/*
 * Plays through the battle and yields a name at each moment worth a picture. The methods are
 * iterators: the code after a yield runs only when the caller asks for the next name, so the game
 * rests at the named moment until then. The four parts share one game and run strictly in turn,
 * each starting from the gear, floor and state that the one before left behind. Moving, waiting or
 * yielding in another order therefore changes what later stops show.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Tools.Tour;

public sealed class BattleStops : ITourStops
{
    /// <summary>
    /// Looked up at each use instead of being kept, so it follows HeroControl.current if that is
    /// replaced.
    /// </summary>
    private static HeroStatus Hero => HeroControl.current.heroStatus;

    /// <summary>
    /// Concat is lazy: a part does not begin until the one before it has been run to its end,
    /// including the steps after its last yield.
    /// </summary>
    public IEnumerable<string> Visit(GameDriver game) =>
        FirstFloor(game).Concat(Ailments(game)).Concat(Bosses(game)).Concat(Weathers(game));

    private static IEnumerable<string> FirstFloor(GameDriver game)
    {
        game.Run(1.2);
        yield return "banner";

        Collector.Own(Pet.salamander, lv: 1);
        PetData.current.EquipPet(PetData.current.getPetData(Pet.salamander));
        game.RunUntilFight();
        game.Run(1.15);
        yield return "fight";

        // Waits for the death itself rather than a set time, so the stop does not depend on how
        // long the fight takes.
        game.RunUntil(() => EnemyStatus.current.die);
        yield return "kill";

        game.RunUntilSpawn();
        game.Run(0.3);
        yield return "running";

        game.Click(BuffControl.current.buffBtns[0]);
        yield return "buff";

        game.Escape();
    }

    private static IEnumerable<string> Ailments(GameDriver game)
    {
        // A hero this far up has saved a little of both.
        CurrencyData.current.AddFairystone(2_340, CurrencyData.FairystoneReason.devTest);
        CurrencyData.current.AddEssenceNoEffect(186_400);
        Outfitter.Wear(Outfitter.Item(Grade.legend, Category.dagger, WeaponImageKey.ravensTalon, (Option.atp, 30_000)));
        Battlefield.Empower(
            (Option.hp, 4e7), (Option.atpSpeed, 120), (Option.hpDrain, 3), (Option.criticalRate, 20), (Option.fireElement, 400));
        // Index comes before Skip, so the numbers still count the value left out: the first state
        // visited has index 1.
        foreach (var (index, state) in Enum.GetValues<State>().Index().Skip(1))
        {
            // Each state gets a floor 20 further on: 21 for index 1, 41 for index 2.
            game.GoTo(floor: (20 * index) + 1, smallStage: 10, dificulty: 1);
            game.RunUntilFight();
            // Set only once the fight has begun, on hero and enemy alike, so that one picture
            // shows the state on both.
            Hero.state = EnemyStatus.current.state = state;
            game.Run(1.5);
            yield return state.ToString();
        }

        game.Click("EnemyControl/ElementBtnClicked");
        yield return "element";

        game.Escape();
    }

    private static IEnumerable<string> Bosses(GameDriver game)
    {
        Battlefield.Empower((Option.hp, 4e16));
        game.GoTo(floor: 10, smallStage: 10, dificulty: 1);
        game.Run(1.7);
        yield return "boss-alert";

        // Goes on with the same entrance, so this stop lies 1.7 + 0.9 = 2.6 after the jump to the
        // floor.
        game.Run(0.9);
        yield return "boss-by-light";

        game.GoTo(floor: 100, smallStage: 10, dificulty: 1);
        game.RunUntilFight();
        game.Run(0.35);
        yield return "boss-fight";

        game.GoTo(floor: 20, smallStage: 10, dificulty: 7);
        // Timed from the jump, without waiting for the fight, because the stop is to show the boss
        // still arriving.
        game.Run(3.05);
        yield return "boss-landing";

        game.KillEnemy();
        game.Run(2.6);
        yield return "boss-death";

        // The boss is dead by now, so play has to reach the next fight before the hero can fall in
        // one.
        game.RunUntilFight();

        // Felled by blows of its own size, not by the health that kept it standing so far.
        Battlefield.Empower((Option.hp, 3e10));
        // The lowered health has to be in force before KillHero strikes.
        Hero.EquipmentSetting();
        game.KillHero();
        game.Run(0.8);
        yield return "fallen";
    }

    private static IEnumerable<string> Weathers(GameDriver game)
    {
        // Strong enough for the Road of Pain, where a weak blow would read as 1.
        Battlefield.Empower((Option.hp, 4e16), (Option.atp, 2e8), (Option.atpSpeed, 40));
        Hero.EquipmentSetting();
        game.GoTo(floor: 1, dificulty: 6);
        game.Run(2.5);
        // The enum value also serves as the index into weatherObjects, so the two must keep the
        // same order.
        foreach (var weather in Enum.GetValues<BackgroundWeather.Weather>())
        {
            // Comes before the next object is switched on, so that the weathers do not pile up
            // from stop to stop.
            BackgroundWeather.current.Off();
            BackgroundWeather.current.weatherObjects[(int)weather].SetActive(true);
            game.Run(0.95);
            yield return $"weather-{weather}";
        }
    }
}
