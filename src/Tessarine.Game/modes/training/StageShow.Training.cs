using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The way into the training ground: its scenery and its countdown come up in the dark.
public sealed partial class StageShow
{
    public void IntoTheDungeon() => IntoArena(() =>
    {
        BackgroundControl.current.SetSandBagBackground();
        DungeonControl.current.SandBagDungeonUIOn(true);
    });
}
