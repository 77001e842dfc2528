using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The objects of the game modes in the main scene.</summary>
public static class ModesScene
{
    /// <summary>Where the tall foes of the arenas stand, in world units.</summary>
    private const float BossX = 1.3f;

    /// <summary>
    /// The ranking bosses and summoners are drawn up to 380 units tall and raise a fist or a staff higher still when they
    /// strike; at this size the whole blow stays below the field's top edge and under the lane of the hero's numbers.
    /// </summary>
    public const float ArenaFoeScale = 0.8f;

    public static void Place(SceneLayers layers)
    {
        var control = new DungeonControl();
        FieldProgress.current.Register(new BossChallenge());
        FieldProgress.current.Register(new Training());
        layers.Services.Holding(control, new DungeonData());
        layers.Page(TopToggleControl.sort.dungeon).Add(control.BackgroundObject);
        layers.FieldHud.Add(control.Hud);
        EnemyControl.current.SpecialFoes.Add(new DungeonSandbag());
        layers.Panels.Holding(new DungeonResults(), new DifficultyMoveControl());
        // The dungeon page lists the modes in this order, which is the order in which they unlock.
        PlaceRankingBoss(layers);
        PlaceDuel(layers);
        PlaceSummoner(layers);
        PlaceDeckBattle(layers);
    }

    private static void PlaceRankingBoss(SceneLayers layers)
    {
        layers.Services.Add(new RankingData());
        var battle = new RankingBattle();
        FieldProgress.current.Register(battle);
        EnemyControl.current.AddFoe(EnemyType.rankingBoss, battle);
        StageShow.current.Arenas.Add(StageShow.current.RankingDungeonBack);
        EnemyControl.current.SpecialFoes.Add(new RankingBossTotalControl { X = BossX, Scale = ArenaFoeScale });
        layers.Panels.Holding(new RankingUIControl(), new RankingBossTextInfoControl(), new RankingResultUIControl());
    }

    private static void PlaceSummoner(SceneLayers layers)
    {
        var lobby = new SummonerUIControl();
        var battle = new SummonerBattle();
        FieldProgress.current.Register(battle);
        EnemyControl.current.AddFoe(EnemyType.summoner, battle);
        StageShow.current.Arenas.Add(StageShow.current.SummonerDungeonBack);
        layers.Services.Holding(new SummonData(), new SummonDataTest(), new SummonCamControl());
        EnemyControl.current.SpecialFoes.Add(new SummonerTotalControl { X = BossX, Scale = ArenaFoeScale });
        layers.Field.Add(lobby.DropObject);
        layers.FieldHud.Add(new SummonerBattleUIControl());
        layers.Panels.Holding(lobby, new SummonLvSelectControl(), new SummonEnhancePopUp(), new SummonerResultControl());
    }

    private static void PlaceDuel(SceneLayers layers)
    {
        var lobby = new PvPUIControl();
        FieldProgress.current.Register(new DuelHandOver());
        layers.Services.Add(new PvPData());
        lobby.Arena.Place(layers);
        layers.Panels.Holding(lobby, new PVPRewardControl(), new PVPResultControl(), new PVPRankUpControl());
    }

    private static void PlaceDeckBattle(SceneLayers layers)
    {
        var (lobby, boss) = (new SummonUIControl(), new SummonBossControl());
        FieldProgress.current.Register(new DeckBattle());
        layers.Services.Add(new SummonSkinPetData());
        lobby.Arena.Holding(boss, new BattleHeroTotalControl()).Place(layers);
        lobby.Arena.Hud.Add(boss.HpGauge);
        layers.Panels.Holding(new BattleHeroUIControl(), lobby, new SummonSelectUIControl());
    }
}
