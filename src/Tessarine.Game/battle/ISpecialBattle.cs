using Dungeon = Tessarine.Game.Modes.DungeonControl.Dungeon;

namespace Tessarine.Game.Battle;

/// <summary>
/// A special battle as the stage loop sees it. Each lives in its own folder under modes/, and the loop reaches the one that
/// is armed through <see cref="FieldProgress.Armed"/>.
/// </summary>
internal interface ISpecialBattle
{
    /// <summary>The mode that arms it.</summary>
    Dungeon Mode { get; }

    /// <summary>Whether a floor change takes the hero there; a hand-over waits for the next kill instead.</summary>
    bool EntersAtFloorChange { get; }

    /// <summary>Whether the hero's blows go to a target of its own rather than to the enemy.</summary>
    bool TakesBlows => false;

    /// <summary>The fight that it waited for is over, and the hero leaves the field for it.</summary>
    void Enter();

    /// <summary>A stage enemy is about to come while it is armed.</summary>
    /// <returns>The floor whose enemy it is.</returns>
    int Spawning() => FieldProgress.Floor;

    /// <summary>Takes a blow of the hero's while <see cref="TakesBlows"/> holds.</summary>
    void TakeBlow(long damage)
    {
    }

    /// <summary>Its enemy has fallen to the hero's blow.</summary>
    void Kill()
    {
    }

    /// <summary>Its enemy's drops are out: a battle won by a kill ends, and hands the field back.</summary>
    void Leave()
    {
    }

    /// <summary>The hero has died while it was armed or under way, and has lain for its while.</summary>
    /// <returns>Whether it has dealt with the death; if not, the hero goes in as after a kill.</returns>
    bool HeroDied() => false;
}
