namespace Tessarine.Game.Battle;

// The way into the boss challenge, which is fought on the field as it is.
public sealed partial class StageShow
{
    public void IntoTheBossBattleDungeon() => IntoArena(null);
}
