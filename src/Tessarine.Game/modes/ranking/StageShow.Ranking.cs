using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// The ranking boss's arena, shown in the dark on the way in.
public sealed partial class StageShow
{
    /// <summary>The ranking boss's arena, in the field's world.</summary>
    public Node RankingDungeonBack { get; } = Arena("ranking");

    public void IntoRankingDungeon() => IntoArena(() => RankingDungeonBack.SetActive(true));
}
