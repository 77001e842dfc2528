/*
 * Checks the arithmetic and timing of a duel by giving both arena heroes exact stats. Face
 * respawns the two sides, then a test either lets them swing for a span of game time or calls
 * AttackAnimEndEvent to land one blow at once. FoesLoss reads the damage off the foe's hit points,
 * so it counts from the last Face.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Harness;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Tests.Modes;

public sealed class DuelFightTests : ModeTest
{
    // It has a million hit points in the arena.
    private static readonly HeroStat Plain = new()
    {
        atp = 1000,
        hp = 1_000_000 / PvPUIControl.HpMultiplier(userPosition: 1),
        skin = "Default",
        weapon = "Sword",
        attackType = "sword",
        armorCategory = "lightArmor",
    };

    public DuelFightTests()
    {
        (BasicData.currentDificulty, BasicData.UserPosition) = (1, 1);
        Game.EnterDuel();
    }

    private static PvPHero Own => PvPUIControl.current.Player;

    private static PvPHero Foe => PvPUIControl.current.EnemyPlayer;

    private static long FoesLoss => Foe.heroStatus.hp - Foe.heroStatus.currentHp;

    /// <summary>
    /// With 1000 atp one blow takes 2000. In 10.1 seconds the plain sword lands one blow a second
    /// and the dagger two; a speed of 1e9 is held to 48 blows, and -50 slows nothing. The swing
    /// follows attackType, since the weapon is unknown.
    /// </summary>
    [Theory]
    [InlineData("sword", 0, 30, 10)]
    [InlineData("dagger", 0, 60, 20)]
    [InlineData("hammer", 70, 30, 11)]
    [InlineData("dagger", 1e9, 30, 48)]
    [InlineData("sword", -50, 60, 10)]
    public void EverySwingLandsOneBlow(string family, double speed, int frameRate, int blows)
    {
        Game.FrameTime = TimeSpan.FromSeconds(1.0 / frameRate);
        Face(Plain with { attackType = family, weapon = "unknown", atpSpeed = speed }, Plain);
        Own.AttackStart();
        Game.Run(10.1);
        Assert.Equal(blows * 2000, FoesLoss);
    }

    [Fact]
    public void ABlowAddsHalvedCriticalDamageElementsAndBleedingAndDrainsItsPhysicalPart()
    {
        var attacker = Plain with { criticalRate = 100, criticalDam = 100, fireElementAtp = 100, reduceEnemyFire = 30 };
        Face(
            attacker with { atp = 2000, bleedAttack = 100, hpDrain = 10 },
            Plain with { enemyReduceAtp = 50, fireResistance = 80, hpDrainResistance = 50 });
        Own.heroStatus.currentHp = 500_000;
        Own.AttackAnimEndEvent();
        // 2999 is the physical part with its critical damage, 85 the fire part and 1499 the
        // bleeding, which is half of 2999 rounded down. The drain of 10 percent, halved by the
        // foe's resistance, returns 149.
        Assert.Equal(2999 + 85 + 1499, FoesLoss);
        Assert.Equal(500_149, Own.heroStatus.currentHp);

        Face(Plain with { atp = 0 }, Plain);
        Own.AttackAnimEndEvent();
        Assert.Equal((1, State.normal), (FoesLoss, Foe.heroStatus.state));
    }

    /// <summary>
    /// The first roll avoids half the blows and changes nothing. The second avoids half of the rest
    /// and heals 200, so of 1000 blows about 250 heal and about 250 take the minimum damage of one.
    /// </summary>
    [Fact]
    public void AvoidIsRolledTwiceAndOnlyTheSecondRollHeals()
    {
        Face(Plain with { atp = 0 }, Plain with { hp = 1000, avoid = 50, avoidHeal = 10 });
        var changes = Enumerable.Range(0, 1000).Select(_ =>
        {
            Foe.heroStatus.currentHp = 500;
            Own.AttackAnimEndEvent();
            return Foe.heroStatus.currentHp - 500;
        }).ToArray();
        Assert.InRange(changes.Count(change => change == -1), 200, 300);
        Assert.InRange(changes.Count(change => change == 200), 200, 300);
    }

    [Fact]
    public void LowHealthBonusesStartAtThirtyPercentAndOutlastAnOverheal()
    {
        Face(Plain with { berserk = 40.9, defender = 100, armorDefence = 1000, dex = 100 }, Plain with { enemyReduceDef = 50 });
        var status = Own.heroStatus;
        status.currentHp = 300_001;
        Assert.Equal((0, 2900), (status.criticalDam, status.defence));
        status.currentHp = 300_000;
        Assert.Equal((40, 6414), (status.criticalDam, status.defence));
        // The heal is capped at the maximum but leaves the defender bonus on; setting currentHp to
        // 900,000 below is what ends it.
        Own.Heal(long.MaxValue);
        Assert.Equal((true, 1_000_000), (status.nowDefender, status.currentHp));
        status.currentHp = 900_000;
        Assert.Equal((0, 2900), (status.criticalDam, status.defence));
    }

    [Fact]
    public void ParalysisSlowsAndFrostHoldsASwing()
    {
        Face(Plain with { paralysisAttack = 100 }, Plain with { paralysisAttack = 100, frozenAttack = 100 });
        Own.AttackAnimEndEvent();
        Assert.Equal(2.25, Foe.attackSpeed, 4);
        Game.Run(8.1);
        Assert.Equal(1, Foe.attackSpeed, 4);

        // Own resists paralysis, so only the frost acts on it. Half a second is too early for the
        // sword's first blow, so the swing must be held while frozen and land after the thaw.
        Face(Plain with { paralysisResistance = true }, Plain with { paralysisAttack = 100, frozenAttack = 100 });
        Own.AttackStart();
        Game.Run(0.5);
        Foe.AttackAnimEndEvent();
        Game.RunUntil(() => Own.heroStatus.state != State.frozen);
        Assert.Equal(0, FoesLoss);
        Game.RunUntil(() => FoesLoss > 0, timeout: 2);
    }

    [Fact]
    public void AnOpponentsPetIsShownOnlyWhenItExistsAndAtAStageThatItHas()
    {
        Face(Plain with { hasPet = true, pet = "null" }, Plain with { hasPet = true, pet = $"{default(Pet)}", petGrade = 99 });
        Assert.False(Own.PetAnim.Active);
        Assert.Same(PetImagePool.current.GetPetImage(default).imageList[^1].PetIcon, Foe.PetAnim.Figure);
    }

    [Fact]
    public void TheGreatestHeroesHealthSaturates()
    {
        BasicData.UserPosition = 19;
        var giant = Plain with { hp = long.MaxValue / 2, atp = long.MaxValue / 2, hpDrain = 100, bleedAttack = 100 };
        Face(giant, giant);
        Own.AttackAnimEndEvent();
        // Health that the arena multiplier would push past the range of long stays at
        // long.MaxValue, and the drain on top must not wrap it round.
        Assert.Equal((long.MaxValue, true), (Own.heroStatus.currentHp, Foe.heroStatus.die));
    }

    private static void Face(HeroStat own, HeroStat foe)
    {
        Own.Spawn(own, isOther: false);
        Foe.Spawn(foe, isOther: true);
        // Each side's stats can reduce the other's, as enemyReduceDef does, so both must be
        // spawned before either is calculated.
        Own.heroStatus.CalculateAllValues();
        Foe.heroStatus.CalculateAllValues();
    }
}
