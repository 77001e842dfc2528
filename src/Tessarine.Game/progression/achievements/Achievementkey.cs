namespace Tessarine.Game.Progression;

/// <summary>The game's own achievements, stored by name. There are none yet: the long-running missions report theirs.</summary>
public enum Achievementkey;
