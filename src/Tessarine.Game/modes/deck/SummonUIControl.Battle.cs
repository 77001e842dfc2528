namespace Tessarine.Game.Modes;

// Into the deck battle's arena and out of it. The battle has no result and pays nothing.
public sealed partial class SummonUIControl
{
    private const float DarkSeconds = 0.4f;
    private const float SpawnSeconds = 1;

    private bool fighting;

    public SideArena Arena { get; } = new("arenas/deck");

    public void BattlePrepare() => Arena.Darken(SummonUIOn);

    /// <summary>The boss or the whole party has fallen. The field returns once that has been seen.</summary>
    public void BattleOver()
    {
        if (!fighting)
            return;
        fighting = false;
        Invoke(nameof(BattleOver), () => Arena.Darken(Leave), SummonBossControl.FadeSeconds);
    }

    private void SummonUIOn()
    {
        fighting = true;
        Arena.Open();
        BattleHeroUIControl.current.PrepareBattleUI();
        SummonBossControl.current.Summon();
        SummonCamControl.current.PrepareHeroSpawn();
        Invoke(nameof(SpawnHeroes), SpawnHeroes, SpawnSeconds);
        Invoke(nameof(fadeIn), fadeIn, DarkSeconds);
    }

    private void fadeIn() => Arena.Lighten();

    private static void SpawnHeroes()
    {
        BattleHeroTotalControl.current.SummonHeroes();
        SummonBossControl.current.Attack();
    }

    private void Leave()
    {
        BattleHeroTotalControl.current.Dismiss();
        BattleHeroUIControl.current.SetActive(false);
        SummonCamControl.current.Rest();
        DungeonControl.current.DungeonReadyObject.SetActive(false);
        Arena.Close();
        Invoke(nameof(fadeIn), fadeIn, DarkSeconds);
    }
}
