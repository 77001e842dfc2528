using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// The summoners' arena, shown in the dark on the way in.
public sealed partial class StageShow
{
    /// <summary>The summoners' arena, in the field's world.</summary>
    public Node SummonerDungeonBack { get; } = Arena("summoner");

    public void IntoSummonDungeon() => IntoArena(() => SummonerDungeonBack.SetActive(true));
}
