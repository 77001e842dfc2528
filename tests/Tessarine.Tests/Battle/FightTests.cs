/*
 * Checks the rules of a fight: pace of blows, status effects, elements, life drain, ranking bosses
 * and what a death leaves behind. Some tests let the fight run and judge it by the times and
 * amounts in Numbers; others call Hit or EnemyHitPoint directly to get a single blow without
 * waiting. Fortify comes first to keep the hero alive, then the weapon and the floor are chosen,
 * and EndlessFight waits for the enemy and gives it health to last. Numbers is cleared after any
 * warm-up, so that only the blows under test are measured.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Modes;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Tests.Battle;

public sealed class FightTests : FieldTest
{
    [Theory]
    [InlineData(Category.sword, 0)]
    [InlineData(Category.dagger, 140)]
    [InlineData(Category.hammer, 70)]
    public void AFightDealsTheSameBlowsAtAnyFrameRateAndSpeed(Category weapon, int speed)
    {
        var at30 = Play(30, 1);
        // Guards the comparisons below, since two empty or nearly empty records would also be
        // equal.
        Assert.True(at30.Count > 60);
        Assert.Equal(at30, Play(60, 1));
        Assert.Equal(at30, Play(30, 2));

        List<Number> Play(int frameRate, float timeScale)
        {
            const int seconds = 90;
            using var other = GameDriver.Play();
            Outfitter.Wear(Outfitter.Item(Grade.rare, weapon, weapon, (Option.atp, 100), (Option.atpSpeed, speed)));
            Battlefield.Empower(
                (Option.paralysisAttack, 5), (Option.frozenAttack, 5), (Option.bleedAttack, 5), (Option.hpDrain, 2));
            // The record made by the base class listens to the pool of the first game, so this
            // game needs its own. The fixed seed then gives each run the same rolls, leaving frame
            // rate and time scale as the differences.
            var numbers = Record();
            (other.FrameTime, other.App.Random, Time.Scale) = (TimeSpan.FromSeconds(1.0 / frameRate), new Random(7), timeScale);
            other.RunUntil(() => Time.Now > seconds, timeout: seconds + 1);
            // The last frame overshoots 90 s by an amount that depends on its length, up to 1/30 s
            // at scale 1 and 2/30 s at scale 2. Blows in that overshoot are cut off, or the lists
            // could differ in length.
            return numbers.FindAll(number => number.At < seconds);
        }
    }

    /// <summary>
    /// Checks the gaps and not the number of blows, because a swing that lands twice shows as a gap
    /// near 0 and a missed one as a doubled gap, such as 2.0 s in place of 1.0 s.
    /// </summary>
    [Theory]
    [InlineData(Category.sword, 0, State.normal, 1.0)]
    [InlineData(Category.hammer, 145, State.normal, 0.624)]
    [InlineData(Category.dagger, 400, State.normal, 0.208)]
    [InlineData(Category.dagger, 0, State.paralysis, 0.75)]
    public void EverySwingLandsOnceAtTheWeaponsPace(Category weapon, int speed, State state, double seconds)
    {
        Fortify();
        Outfitter.Wear(Outfitter.Item(Grade.rare, weapon, weapon, (Option.atp, 1), (Option.atpSpeed, speed)));
        EndlessFight();
        Hero.heroStatus.state = state;
        // A swing that began before the state was set still has the old pace, so the first two
        // seconds are thrown away.
        Game.Run(2);
        Numbers.Clear();
        Game.Run(10);
        Assert.All(Gaps(BlowsOnEnemy()), gap => Assert.Equal(seconds, gap, tolerance: 0.001));
    }

    /// <summary>
    /// The interval under paralysis is no fixed multiple of the usual one: 1 s becomes 3 s, 3 s
    /// stays 3 s and 4 s becomes 8 s. The animation runs at half speed in all three cases.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 1, 3)]
    [InlineData(11, 10, 3, 3)]
    [InlineData(20, 10, 4, 8)]
    public void ParalysisSlowsAnEnemyButNotItsNextAppearance(int floor, int smallStage, double usual, double paralysed)
    {
        Fortify((Option.paralysisAttack, 100));
        Game.GoTo(floor, smallStage);
        Game.RunUntil(() => Enemy.status.state == State.paralysis);
        var model = Enemy.Model!;
        Assert.Equal((paralysed, 0.5f), (model.atpSpeed, model.animator.Speed));

        Game.KillEnemy();
        // Leaves out the paralysis chance, so that the next enemy on the same stage is measured
        // without a new effect. Any slowness still seen would have come over from the enemy
        // before.
        Fortify();
        Game.GoTo(floor, smallStage);
        EndlessFight();
        Numbers.Clear();
        // At the longest interval of 4 s, fourteen seconds hold at least three blows, which is
        // what Gaps asks for.
        Game.Run(14);
        Assert.All(Gaps(BlowsOnHero()), gap => Assert.Equal(usual, gap, tolerance: 0.001));
    }

    [Theory]
    [InlineData(Category.sword, 1, 1)]
    [InlineData(Category.sword, 80, 10)]
    [InlineData(Category.hammer, 1, 1)]
    [InlineData(Category.hammer, 20, 10)]
    public void TheTwoSidesOpenByTakingTurns(Category weapon, int floor, int smallStage)
    {
        Fortify();
        Outfitter.Wear(Outfitter.Item(Grade.rare, weapon, weapon, (Option.atp, 1)));
        Game.GoTo(floor, smallStage);
        EndlessFight();
        Game.RunUntil(() => BlowsOnEnemy().Length + BlowsOnHero().Length >= 3);
        // Blows of both sides are merged and sorted by time, so a gap near 0 means that hero and
        // enemy struck together.
        Assert.All(Gaps([.. BlowsOnEnemy().Concat(BlowsOnHero()).Order()]), gap => Assert.True(gap > 0.35, $"{gap} s apart"));
    }

    [Fact]
    public void BlindnessAndDodgingLetTheirShareOfBlowsThrough()
    {
        const int blows = 1000;
        Fortify((Option.avoid, 50), (Option.avoidHeal, 2));
        EndlessFight();
        // About 300 of a blind enemy's 1000 blows get past the blindness. The dodge chance of 50
        // splits these into 150 hits and 150 dodges, and each dodge heals 2% of full health. The
        // blind hero lands about 600.
        Hero.heroStatus.state = Enemy.status.state = State.blind;
        for (var i = 0; i < blows; i++)
        {
            Hero.EnemyHitPoint();
            Hero.Hit(1, 0, isCritical: false);
        }

        var heals = Numbers.FindAll(each => each.Kind == DamageType.heal);
        // The rolls are random, so the tolerances are about four standard deviations wide: roughly
        // 15.5 for 600 in 1000 and 11.3 for 150 in 1000. Narrower ones would fail now and then.
        Assert.Equal(0.6 * blows, BlowsOnEnemy().Length, tolerance: 60);
        Assert.Equal(0.15 * blows, BlowsOnHero().Length, tolerance: 45);
        Assert.Equal(0.15 * blows, heals.Count, tolerance: 45);
        Assert.Equal(Hero.heroStatus.hp * 0.02, heals[0].Amount, tolerance: 1);
    }

    [Fact]
    public void ABleedingEnemyLosesHalfOfThePhysicalBlowAgain()
    {
        Fortify((Option.atp, 10_000), (Option.criticalRate, 100));
        EndlessFight();
        // The hero's own attacks are stopped, so that the one blow struck by hand and its bleeding
        // are all that `dealt` holds.
        Hero.StopAttackCoroutine();
        Hero.stop();
        Enemy.status.state = State.bleed;
        Hero.EnemyHitPoint();
        Game.Run(0.6);

        var dealt = Numbers.FindAll(each => !each.OnHero);
        // The critical rate of 100 makes the blow critical, and its bleeding keeps that kind. The
        // half is a whole-number division, so an odd amount loses its remainder.
        Assert.Equal((DamageType.critical, dealt[0].Amount / 2), (dealt[1].Kind, dealt[1].Amount));
        Assert.Equal(dealt.Sum(each => each.Amount), Enemy.status.hp - Enemy.status.currentHp);
    }

    [Fact]
    public void IceStopsBothSidesAndLeavesNothingBehind()
    {
        Fortify((Option.frozenAttack, 100));
        EndlessFight();
        Game.RunUntil(() => Enemy.status.state == State.frozen);
        Hero.heroStatus.state = State.frozen;
        // Takes the freezing chance away again; otherwise a later blow could freeze the enemy anew
        // and blur the measured time of two to four seconds.
        Fortify();
        Numbers.Clear();
        Assert.InRange(Game.RunUntil(() => Enemy.status.state == State.normal), 1.9, 4.1);
        Assert.Empty(BlowsOnEnemy());

        // At the most the rest of the swing that the ice caught, and the wind-up of the next.
        Assert.InRange(Game.RunUntil(() => BlowsOnHero().Length > 0), 0, 0.95);

        // The hero's ice was set by hand, so the test also ends it by hand before it expects him
        // to strike.
        Hero.heroStatus.HeroStateClear();
        Game.Run(1.5);
        Assert.NotEmpty(BlowsOnEnemy());
        Assert.False(Enemy.Overlay.frozenAnim.Active || Hero.Actor.Overlay.frozenAnim.Active);
    }

    [Fact]
    public void ABleedingHeroLosesHalfOfTheBlowAgainAndSeesItLater()
    {
        var (stats, start) = (Hero.heroStatus, Time.Now);
        stats.state = State.bleed;
        Hero.Hit(101, 7, isCritical: false);
        // Health falls at once by 101 + 50 + 7 = 158, where 50 is half of 101 rounded down. The
        // numbers follow later, the bleeding after 0.4 s and the element after 0.5 s.
        Assert.Equal(stats.hp - 158, stats.currentHp);
        Game.Run(0.6);
        Assert.Equal(
            [(0, DamageType.heroHit, 101), (0.4, DamageType.heroHit, 50), (0.5, DamageType.heroElement, 7L)],
            Numbers.Select(each => (Math.Round(each.At - start, 2), each.Kind, each.Amount)));
    }

    [Theory]
    [InlineData(1, null, 1.0)]
    [InlineData(10, null, 0.3)]
    [InlineData(1, RankingBoss.accuracy, 1.5)]
    [InlineData(1, RankingBoss.smash, 1.0)]
    public void LifeDrainDependsOnTheEnemy(int smallStage, RankingBoss? boss, double share)
    {
        Fortify((Option.atp, 100_000), (Option.hpDrain, 10));
        Game.GoTo(floor: 1, smallStage);
        EndlessFight();
        if (boss is { } today)
            MeetRankingBoss(today);

        Numbers.Clear();
        Hero.EnemyHitPoint();
        // The heal is recorded before the blow that causes it, hence index 0 for the heal and 1
        // for the blow. With a drain of 10, a blow of 100,000 heals 10,000 at share 1.0 and 3,000
        // at share 0.3.
        Assert.Equal(DamageType.heal, Numbers[0].Kind);
        Assert.Equal(Numbers[1].Amount * 0.1 * share, Numbers[0].Amount, tolerance: 1);
    }

    [Theory]
    [InlineData(RankingBoss.mage, 185, 60)]
    [InlineData(RankingBoss.smash, 9285, 80)]
    [InlineData(RankingBoss.accuracy, 3435, 12)]
    [InlineData(RankingBoss.weakPoint, 1857, 60)]
    public void ARankingBossGrowsWithoutWrappingAndCannotBeKilled(RankingBoss boss, long firstAttack, double avoid)
    {
        MeetRankingBoss(boss);
        var status = Enemy.status;
        Hero.heroStatus.avoid = 60;
        Assert.Equal((firstAttack, avoid), (status.atp, Hero.AvoidChance));

        // ReCalculateRankingBossATP moves the attack count on, which is what ends the loop. A blow
        // may vary downwards to half of the one before; a value that overflowed would turn
        // negative or small and fail.
        for (long last = 0; status.RankingBossAttackCount < 400; status.ReCalculateRankingBossATP())
        {
            var blow = status.totalDamage(Hero.heroStatus);
            Assert.True(blow >= last * 0.5, $"Blow {status.RankingBossAttackCount} deals {blow} after {last}.");
            last = blow;
        }

        Enemy.Hit(1999, isCritical: false);
        // The score is the total damage in whole thousands: 1999 gives 1, and the huge blow brings
        // it to 4,000,000,000,000,001. The boss's health does not move.
        Assert.Equal(1, RankingData.current.currentScore);
        Enemy.Hit(4_000_000_000_000_000_000, isCritical: true);
        Assert.Equal((false, status.hp, 4_000_000_000_000_001), (status.die, status.currentHp, RankingData.current.currentScore));
    }

    /// <summary>
    /// The columns form a ring of fire, water, earth and wind. The boss resists its own element
    /// with 90 and the next one with 30, so wind, the last, is weak to fire.
    /// </summary>
    [Theory]
    [InlineData(Boss.Balrog, 90, 30, 55, 55)]
    [InlineData(Boss.Leviathan, 55, 90, 30, 55)]
    [InlineData(Boss.Ghoul, 55, 55, 90, 30)]
    [InlineData(Boss.Wyvern, 30, 55, 55, 90)]
    public void AnEnemyStrikesWithItsElementResistsItAndIsWeakToTheNext(Boss boss, int fire, int water, int earth, int wind)
    {
        var (floor, status) = (((int)boss + 1) * 10, Enemy.status);
        Game.GoTo(floor, smallStage: 10, dificulty: 2);
        double[] expected = [fire, water, earth, wind];
        double[] actual = [status.fireResistance, status.waterResistance, status.earthResistance, status.windResistance];
        Assert.Equal(expected, actual);

        var stats = EnemyRules.StatsOf(2, floor, 10);
        Assert.Equal(
            expected.Select(resistance => resistance == 90 ? stats.element : 0),
            [status.fireElement, status.waterElement, status.earthElement, status.windElement]);

        // Reduces the attack of the enemy already on the field, with no new GoTo in between.
        Battlefield.Empower((Option.enemyReduceAtp, 50));
        Assert.Equal(stats.atp / 2.0, status.atp, tolerance: 1);
    }

    [Fact]
    public void ADeathLeavesNoEffectOrEnemyForTheNextLife()
    {
        Fortify((Option.bleedAttack, 100));
        Game.RunUntil(() => Enemy.status.state == State.bleed);
        // Kept in a variable, because currentMonster may refer to another model after the death,
        // while the tint has to be gone from this one.
        var killer = Enemy.currentMonster!;
        Hero.heroStatus.state = State.paralysis;
        Game.KillHero();
        Game.Run(3);
        Assert.Equal((State.normal, Color.White), (Enemy.status.state, killer.animator.Color));

        Game.RunUntilFight();
        Assert.Equal(1, Hero.attackSpeed, tolerance: 0.001);
        Assert.Single(Game.All<EnemyModel>());
    }

    [Fact]
    public void TheWeaponShowsOnlyWhileOneIsWorn()
    {
        Outfitter.Wear(Outfitter.Item(Grade.legend, Category.sword, WeaponImageKey.holyFire));
        Assert.Equal(WeaponImageKey.holyFire, Hero.weaponImageKey);
        var mace = Outfitter.Wear(Outfitter.Item(Grade.rare, Category.hammer, Hammer.mace));
        Assert.Equal((WeaponImageKey.Hammer, true), (Hero.weaponImageKey, Hero.Actor.WeaponShown));

        HeroEquipData.current.UnEquip(mace);
        Game.RunUntilFight();
        // The death and second fight make sure that a new life does not bring the weapon back.
        // With nothing in hand the hero fights in the sword style.
        Game.KillHero();
        Game.RunUntilFight();
        Assert.Equal((HeroControl.attackType.sword, false), (Hero._attackType, Hero.Actor.WeaponShown));
    }

    private static double[] Gaps(double[] times)
    {
        // Three times give two gaps. Without this check Assert.All would pass on an empty list,
        // and a fight that never started would look right.
        Assert.True(times.Length > 2);
        return [.. times.Zip(times.Skip(1), (earlier, later) => later - earlier)];
    }

    private void MeetRankingBoss(RankingBoss boss)
    {
        (RankingData.current.BossKey, Modes.currentDungeon) = (boss.ToString(), DungeonControl.Dungeon.ranking);
        // Takes no argument, so the boss key and the dungeon have to be set before this call.
        Enemy.status.RankingBossSetting();
    }
}
