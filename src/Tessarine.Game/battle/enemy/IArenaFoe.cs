namespace Tessarine.Game.Battle;

/// <summary>
/// A foe that a special battle brings in the stage enemy's place, as the enemy side drives it. The battle makes it known
/// under its <see cref="EnemyType"/>, and it answers whenever the enemy is of that kind.
/// </summary>
internal interface IArenaFoe
{
    /// <summary>The fight begins, and it strikes at the hero.</summary>
    void AttackStart();

    /// <summary>A blow of the hero's reaches it, before the blow counts.</summary>
    void Struck()
    {
    }

    /// <summary>Takes a blow in a way of its own.</summary>
    /// <returns>Whether the blow has been dealt with, and costs no hit points.</returns>
    bool Absorbs(long damage) => false;

    /// <summary>Whether the hero's blows may set off status effects on it.</summary>
    bool TakesEffects => true;

    /// <summary>It has lost its hit points.</summary>
    /// <returns>Whether it falls in a way of its own, with no drops and no next enemy.</returns>
    bool Falls() => false;

    /// <summary>How much of the hero's reduction of element resistances reaches it.</summary>
    double ResistanceReach => 1;

    /// <summary>How much of the element damage of the hero's blows reaches it.</summary>
    double ElementShare => 1;

    /// <summary>Its health bar now stands at this share of its hit points.</summary>
    void ShowHealth(float share)
    {
    }

    /// <summary>It reels from a blow that it has survived.</summary>
    void Reel();
}
