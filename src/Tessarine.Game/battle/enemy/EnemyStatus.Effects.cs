/*
 * Starts and ends the one status effect that the enemy can have at a time. A blow that leaves it
 * alive leads to RollEffects, where TryEffect sets the state and a timer, and EnemyStateClear
 * undoes both the state and its hold on the attack loop.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The status effects that the hero's blows put on the enemy.
public sealed partial class EnemyStatus
{
    public State state
    {
        get;
        set
        {
            field = value;
            Enemy.setCrowdEffect(value);
        }
    }

    public void EnemyStateClear()
    {
        // Kept because the next line overwrites the state, and what must be undone depends on it.
        var ended = state;
        state = State.normal;
        if (ended == State.frozen)
        {
            PlayForMonster(SfxEffect.unFrozen);
            // Freezing stopped the attack loop, so it has to be started anew; paralysis only
            // slowed it.
            Enemy.Model?.AttackStart();
        }
        else if (ended == State.paralysis)
        {
            Enemy.Model?.UnParalysis();
        }
    }

    /// <summary>Drops the effect and its timer without waking the enemy: it is dead, or leaves the field.</summary>
    public void EndEffect()
    {
        // A timer left running would cut short an effect on the next enemy.
        CancelInvoke(nameof(EnemyStateClear));
        if (state != State.normal)
            state = State.normal;
    }

    private void EndEffectsOfBothSides()
    {
        if (Hero.state != State.normal)
            Hero.HeroStateClear();

        EndEffect();
    }

    private void RollEffects()
    {
        // The order matters: the first success ends the chain, so bleeding is rolled only after
        // the other three have failed.
        if (TryEffect(State.paralysis, paralysisResistance, Hero.paralysisAttack, 4, 8))
        {
            Enemy.Model?.Paralysis();
            PlayForMonster(SfxEffect.paralisys);
        }
        else if (TryEffect(State.frozen, frozenResistance, Hero.frozenAttack, 2, 4))
        {
            Enemy.Model?.AttackStop();
            PlayForMonster(SfxEffect.frozen);
        }
        else if (TryEffect(State.blind, blindResistance, Hero.blindAttack, 5, 9))
        {
            AudioSourcePool.AudioPlay(SfxEffect.blind);
        }
        else if (TryEffect(State.bleed, bleedResistance, Hero.bleedAttack, 10, 14))
        {
            AudioSourcePool.AudioPlay(SfxEffect.bleed);
        }
    }

    private bool TryEffect(State effect, bool immune, double chance, int leastSeconds, int mostSeconds)
    {
        // With rolls from 1 to 100, a chance of 30 succeeds on 1 to 30. A running effect is
        // neither replaced nor prolonged.
        if (immune || state != State.normal || chance < Rand.Range(1, 101))
            return false;

        state = effect;
        Invoke(nameof(EnemyStateClear), EnemyStateClear, Rand.Range(leastSeconds, mostSeconds + 1));
        return true;
    }

    private void PlayForMonster(SfxEffect sound)
    {
        if (enemyType != EnemyType.boss)
            AudioSourcePool.AudioPlay(sound);
    }
}
