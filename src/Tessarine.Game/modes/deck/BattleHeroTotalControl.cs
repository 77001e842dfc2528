/*
 * Brings the heroes of a deck into the boss fight and notices when none is left. SummonHeroes puts
 * them at the throwing point, then ThrowIn spawns the filled slots one after another and marks the
 * empty ones dead. CheckAllDie runs after each death and once after the throwing, and when every
 * die flag is set it stops the boss and ends the battle.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The party of the deck battle.</summary>
public sealed class BattleHeroTotalControl : Node
{
    private const float LandxMin = -3.3f;
    private const float LandxMax = -2.7f;

    private static readonly Vector2 HeroSummonPos = new(-5, 0.8f);

    // From the back to the front, as the heroes are drawn.
    private static readonly Vector2[] BattlePoses =
        [new(0.2f, 0.4f), new(-1.4f, 0.36f), new(-0.6f, 0.04f), new(-2.2f, 0), new(0.1f, -0.36f), new(-1.5f, -0.4f)];

    public BattleHeroTotalControl()
    {
        App.Publish(this);
        this.Holding([.. Heroes]);
    }

    public static BattleHeroTotalControl current => App.Find<BattleHeroTotalControl>();

    /// <summary>One for each slot of a deck.</summary>
    public IReadOnlyList<BattleHero> Heroes { get; } = [.. BattlePoses.Select(_ => new BattleHero())];

    public static void PlayHitSound(HeroControl.attackType attackType, bool isCri) => HeroActor.PlayHitSound(attackType, isCri);

    public void SummonHeroes()
    {
        // With die cleared for all, slots still waiting count as alive, so an early death cannot
        // end the battle during the throw.
        foreach (var hero in Heroes)
            (hero.LocalPosition, hero.heroStatus.die) = (HeroSummonPos, false);
        SummonCamControl.current.ShowHeroes();
        StartRoutine(ThrowIn());
    }

    public bool AllHeroDie() => Heroes.All(hero => hero.heroStatus.die);

    public void CheckAllDie()
    {
        if (!AllHeroDie())
            return;
        SummonBossControl.current.AttackStop();
        SummonUIControl.current.BattleOver();
    }

    public void CalcElementDam()
    {
        foreach (var hero in Heroes)
            hero.heroStatus.CalcElementDam();
    }

    public void Dismiss()
    {
        foreach (var hero in Heroes)
            hero.Dismiss();
    }

    private IEnumerator<Wait> ThrowIn()
    {
        foreach (var (index, slot) in SummonSkinPetData.current.GetCurrentPetSkinList().Index())
        {
            // One index serves the deck list, Heroes and BattlePoses, so a list longer than six
            // slots would run past the end.
            var (hero, place) = (Heroes[index], BattlePoses[index]);
            if (slot.Skin is null)
                hero.heroStatus.die = true;
            else
                hero.Spawn(index, slot.skinObject, place with { X = Rand.Range(LandxMin, LandxMax) }, place);
            yield return Wait.Seconds(Rand.Range(0.1f, 0.2f));
        }

        // Needed for a deck with no heroes, where Die never runs, and when the last hero falls
        // before a later empty slot is marked.
        CheckAllDie();
    }
}
