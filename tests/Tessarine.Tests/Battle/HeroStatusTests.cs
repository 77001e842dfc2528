/*
 * Checks how the hero's numbers come about and change: levels bought with essence, values read
 * from the save, bonuses at low health, skins and pets, elements and status effects. The tests
 * work on a booted game without entering a fight. They write inputs into the shared `current`
 * objects, call the step that uses them, such as EquipmentSetting, CalcElementDam or CrowdControl,
 * and read the result.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using static Tessarine.Harness.Outfitter;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Tests.Battle;

public sealed class HeroStatusTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    /// <summary>
    /// Looked up through `current` at each use, so that the tests do not hold on to an object from
    /// before a reboot.
    /// </summary>
    private static HeroStatus Hero => HeroControl.current.heroStatus;

    private static HeroSaveData Saved => HeroSaveData.current;

    private static EnemyStatus Enemy => EnemyStatus.current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsCostEssenceAndStopAtTheLimit()
    {
        // The amount is beyond the range of an int. The negative price and the one above the
        // balance are refused without cost, so 5 is left after the purchase of 99 levels.
        CurrencyData.current.AddEssenceNoEffect(5_000_000_005);
        Assert.False(Saved.DexLvUp(1, -5));
        Assert.False(Saved.DexLvUp(1, 6_000_000_000));
        Assert.True(Saved.DexLvUp(99, 5_000_000_000));
        Assert.Equal((100, 1202, 5), (Saved.DexLv, Saved.dex, CurrencyData.current.EssenceCount));

        Saved.StrenthLv = FormulaData.heroStatMaxLv - 1;
        // Ten levels are asked for with one left. The purchase succeeds, stops at the limit of
        // 35,009 and still costs its full price of 1; the next is refused and costs nothing.
        Assert.True(Saved.StrenthLvUp(10, 1));
        Assert.False(Saved.StrenthLvUp(1, 1));
        Assert.Equal((35_009, 4), (Saved.StrenthLv, CurrencyData.current.EssenceCount));
        Assert.Equal((false, true), (Saved.checkBadge(4), Saved.checkBadge(5)));
    }

    [Fact]
    public void OddStoredValuesReadAsSoundOnes()
    {
        Saved.daggerMastery = 3_000_007;
        SaveData.setString("nobody", HeroSaveData.category, "currentSkin");

        // The stored values are put right while loading. An unknown skin name is also replaced in
        // the save itself, not just in memory.
        game.Reboot();

        Assert.Equal((3_000_000, 1, HeroSkin.Default), (Saved.daggerMastery, Saved.swordMastery, Saved.currentSkin));
        Assert.Equal("Default", SaveData.getString(HeroSaveData.category, "currentSkin"));
    }

    [Fact]
    public void LowHealthBonusesComeAtThirtyPercentAndGoWithARecompute()
    {
        PetData.current.petValues[(int)PetSkill.berserk] = 40.9;
        PetData.current.petValues[(int)PetSkill.defender] = 900;
        var (threshold, defence) = ((long)(Hero.hp * 0.3), Hero.defence);

        Hero.currentHp = threshold + 1;
        Assert.Equal(50, Hero.criticalDam);
        // The bonus starts at exactly 30%, not one point above. The fraction of 40.9 is dropped,
        // so critical damage goes from 50 to 90, and healing to full does not take it away.
        Hero.currentHp = threshold;
        Assert.True(Hero.criticalDam == 90 && Hero.defence > defence);
        Hero.currentHp = Hero.hp + 1;
        Assert.Equal((Hero.hp, 90), (Hero.currentHp, Hero.criticalDam));

        Hero.EquipmentSetting();
        Assert.Equal((true, 50, defence), (Hero.nowDefender, Hero.criticalDam, Hero.defence));
    }

    [Fact]
    public void LosingHealthGearAtLowHealthKeepsTheNewCriticalDamage()
    {
        var ring = Wear(Item(Grade.rare, Category.ring, "ring", (Option.hp, 100_000), (Option.criticalDam, 200)));
        // With the ring 2000 is far below 30% of full health; without it 2000 is cut to the new
        // maximum. The hero then counts as healthy, and the ring's 200 critical damage must be
        // gone.
        Hero.currentHp = 2000;

        HeroEquipData.current.UnEquip(ring);

        Assert.Equal((Hero.hp, false, 50), (Hero.currentHp, Hero.nowDefender, Hero.criticalDam));
    }

    [Fact]
    public void ADeckHeroTakesThePetButNotTheSkinOfTheFieldHero()
    {
        HeroSkinData.current.AddSkinPiece(HeroSkin.heroRed, 1);
        Saved.currentSkin = HeroSkin.heroRed;
        PetData.current.petValues[(int)PetSkill.hpDrain] = 3;
        var deckHero = new HeroStatus { isSummonBattleHero = true };

        Hero.EquipmentSetting();
        deckHero.DataPrepare();

        Assert.True(Hero.strength > 1);
        Assert.Equal((1, 3, Hero.hp), (deckHero.strength, deckHero.hpDrain, deckHero.currentHp));
    }

    [Fact]
    public void ASummonerHalvesTheResistanceCutAndTakesLittleOfTheElements()
    {
        (Hero.fireElementAtp, Hero.reduceEnemyFire, Enemy.fireResistance) = (500, 40, 120);
        // Run again after each change of its inputs, since the totals use what it worked out. Both
        // cases come to a resistance of 80: 120 - 40 here, and 100 - 20 for the summoner, who then
        // takes 29 of the 194, about 15%.
        Hero.CalcElementDam();
        Assert.Equal(194, Hero.totalCriticalDam(out var physical) - physical);

        (Enemy.enemyType, Enemy.fireResistance) = (EnemyType.summoner, 100);
        Hero.CalcElementDam();
        Assert.Equal(29, Hero.totalDam(out physical) - physical);
    }

    [Fact]
    public void OneStatusEffectStartsPastTheFirstFloorsAndWearsOff()
    {
        Enemy.paralysisAttack = Enemy.frozenAttack = Enemy.blindAttack = Enemy.bleedAttack = 101;
        Hero.paralysisResistance = true;
        Hero.CrowdControl();
        Assert.Equal(State.normal, Hero.state);

        BasicData.currentStage = 11;
        Hero.CrowdControl();
        // All four effects are certain at 101, but paralysis is resisted and a single one takes
        // hold: ice, ahead of blindness and bleeding.
        Assert.Equal(State.frozen, Hero.state);
        Assert.InRange(game.RunUntil(() => Hero.state == State.normal), 1.9, 4.1);

        Hero.CrowdControl();
        Hero.currentHp = -1;
        // Death also cancels the pending end of the effect, which could otherwise fire during a
        // later one and cut it short.
        Assert.Equal((0, State.normal, false), (Hero.currentHp, Hero.state, Hero.IsInvoking(nameof(Hero.HeroStateClear))));
    }
}
