/*
 * Tests the decks of hero skins and pets and the summoner battle that they fight. The constructor
 * gives the player two skins, strengthens the hero and opens the summon card, so each test starts
 * at the deck screen. Tests fill slots through the screen with Choose or directly with SetSkin,
 * and the battle tests then check with AssertBackOnField that the ordinary field has come back
 * whole.
 */
using System.Numerics;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Tests.Modes;

public sealed class DeckBattleTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play(new GameOptions { Developer = new { isDevMode = true } });

    public DeckBattleTests()
    {
        Collector.Own(HeroSkin.Anubis, lv: 2);
        Collector.Own(HeroSkin.Hunter, lv: 7);
        Battlefield.Overpower(attack: 1e6);
        game.OpenTab(TopToggleControl.sort.dungeon);
        game.Click("summon_notuseCard/Enter");
    }

    private static SummonSkinPetData Decks => SummonSkinPetData.current;

    private static IReadOnlyList<BattleHero> Party => BattleHeroTotalControl.current.Heroes;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADeckTakesEachOwnedCardOnceAndIsKept()
    {
        var pet = Collector.Own(default(Pet), lv: 3);
        game.Click("Deck1");
        Assert.Equal(["Hunter", "Anubis"], Choose("Slot2/Skin", "Hunter"));
        // Only Anubis is on offer because Hunter already stands in slot 2 of this deck.
        Assert.Equal(["Anubis"], Choose("Slot3/Skin", "Anubis"));
        Choose("Slot2/Pet", $"{pet.Key}");
        Assert.Contains("Lv 7", game.Texts("Slot2"));
        // The digits in the key are the deck and then the slot: deck 1, slot 2.
        Assert.Equal("Hunter", SaveData.getString("summonskinpet", "skin12"));

        // An unknown skin key takes the place of Anubis in slot 3. Loading has to turn it into an
        // empty slot and keep Hunter.
        Decks.SetSkin(1, 3, "nobody");
        game.Restart();
        Assert.Equal(["", "", "Hunter", "", "", ""], Decks.GetCurrentPetSkinList().Select(slot => slot.skinKey));
        PetData.current.MakeSummonPetValue();
        Assert.Equal(pet.Skills[0].Value, PetData.current.getSummonPetSkill(2, (PetSkill)pet.Skills[0].Kind));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFieldReturnsWhicheverSideFalls(bool bossFalls)
    {
        Decks.SetSkin(0, 0, "Hunter");
        Decks.SetSkin(0, 4, "Anubis");
        game.Click("StartBattleBtnClicked");
        game.RunUntil(() => Party[0].nowAttakCoroutine && Party[4].nowAttakCoroutine);
        game.RunUntil(() => EnemyStatus.current.currentHp < EnemyStatus.current.hp);
        Assert.Equal(2, Party.Count(hero => !hero.heroStatus.die));

        Party[0].heroStatus.state = State.paralysis;
        // A larger attackSpeed means slower swings. Both heroes otherwise have the same speed, so
        // the ratio is the paralysis factor.
        Assert.Equal(2.25, Party[0].attackSpeed / Party[4].attackSpeed, 4);
        // The state of a deck hero must not appear on the field hero's icon.
        Assert.Null(HeroControl.current.StateImage.Sprite);
        // A hit interrupts the attack, which must start again by itself within the timeout below.
        Party[4].Hit(1, 0, isCritical: false);
        Assert.False(Party[4].nowAttakCoroutine);
        game.RunUntil(() => Party[4].nowAttakCoroutine, timeout: 3);

        if (bossFalls)
            EnemyStatus.current.currentHp = 1;
        game.RunUntil(() => bossFalls ? EnemyStatus.current.die : BattleHeroTotalControl.current.AllHeroDie(), timeout: 600);
        AssertBackOnField();
    }

    [Fact]
    public void AFlightEndsEvenWhereRoundingMissesItsMark()
    {
        Decks.SetSkin(0, 0, "Hunter");
        game.Click("StartBattleBtnClicked");
        game.RunUntil(() => Party[0].nowThrow);
        // The marks run from -3.3 to -2.8, and most of them have no exact float value, so a flight
        // can end just beside its mark. If the end were found by exact equality, nowThrow would
        // stay set and the wait would time out.
        for (var tenths = -33; tenths < -27; tenths++)
        {
            var mark = new Vector2(tenths / 10f, 0.4f);
            Party[0].KillTweens();
            Party[0].LocalPosition = new Vector2(-9, 3);
            Party[0].Spawn(0, Decks.GetCurrentPetSkinList()[0].skinObject, mark, mark);
            game.RunUntil(() => !Party[0].nowThrow, timeout: 1.1);
        }
    }

    [Fact]
    public void AnEmptyDeckLeavesAtOnce()
    {
        game.Click("StartBattleBtnClicked");
        game.RunUntil(() => SummonUIControl.current.Arena.Active);
        AssertBackOnField();
    }

    private string[] Choose(string half, string key)
    {
        game.Click(half);
        game.Run(0.3);
        // Read before the choice is clicked, so the result is what was on offer.
        string[] offered = [.. game.All<SummonSelectSkinPetCell>().Select(cell => cell.Name)];
        game.Click($"SummonSelectUIControl/{key}");
        game.Click("SelectBtnClicked");
        return offered;
    }

    private void AssertBackOnField()
    {
        game.RunUntilOnField();
        var (modes, field) = (DungeonControl.current, SceneLayers.current.Field);
        Assert.Equal((DungeonControl.Dungeon.none, false), (modes.currentDungeon, modes.DungeonReadyObject.Active));
        Assert.Equal((SceneLayers.CameraRest, 1), (field.CameraPosition, field.Zoom));
        Assert.False(EnemyStatus.current.frozenResistance);
        // Killing one more enemy shows that the field fight really goes on.
        game.KillEnemy();
        game.RunUntilOnField();
    }
}
