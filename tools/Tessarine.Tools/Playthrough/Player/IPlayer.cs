namespace Tessarine.Tools.Playthrough;

/// <summary>Someone who looks in on the game now and then and does what they see to do.</summary>
internal interface IPlayer
{
    /// <summary>When the player next looks in, after this much play.</summary>
    TimeSpan NextLook(TimeSpan played);

    void LookIn();
}
