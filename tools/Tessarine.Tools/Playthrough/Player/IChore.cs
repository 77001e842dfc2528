namespace Tessarine.Tools.Playthrough;

/// <summary>One of the things that the player sees to when looking in.</summary>
internal interface IChore
{
    void Do();
}
