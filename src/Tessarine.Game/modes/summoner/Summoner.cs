namespace Tessarine.Game.Modes;

/// <summary>The four summoners, each the master of one element.</summary>
public enum Summoner
{
    fire,
    water,
    earth,
    wind,
}
