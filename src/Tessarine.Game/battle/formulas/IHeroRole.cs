namespace Tessarine.Game.Battle;

/// <summary>
/// Makes a <see cref="HeroStatus"/> stand for a fighter of a special battle rather than for the field's hero. Such a hero's
/// stats are shaped from the player's, and it shows its status effects itself through <see cref="HeroStatus.StateChanged"/>.
/// </summary>
internal interface IHeroRole
{
    /// <summary>The sources of this hero's stats, made from those of the player.</summary>
    StatSources Shape(StatSources player);
}
