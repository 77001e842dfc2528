/*
 * Builds the nodes of the battle and spreads them over the scene's layers, the fight first and the
 * hero's status screens after it. One object may supply nodes to several layers, so it is made
 * once and its parts are handed out.
 */
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The field, its fighters and the hero's screens in the main scene.</summary>
public static class BattleScene
{
    public static void Place(SceneLayers layers)
    {
        PlaceField(layers);
        PlaceStatus(layers);
    }

    private static void PlaceField(SceneLayers layers)
    {
        // Held in locals because their parts go to different layers: the stage gives its arenas to
        // the field and its progress to the HUD, and lies itself in the cover.
        var (stage, enemy, numbers) = (new StageShow(), new EnemyControl(), new DamageTextPool());
        layers.Services.Add(new FieldProgress());
        layers.Field.Holding(
            new BackgroundControl(),
            new BackgroundWeather(),
            stage.Arenas,
            enemy.bossShowEffect,
            enemy,
            enemy.SpecialFoes,
            new HeroControl(),
            new EffectTextImagePool(),
            numbers,
            new CameraEffect());
        layers.FieldHud.Holding(stage.Progress, new BuffControl(), enemy.bossShowEffect.Hud);
        layers.FieldCover.Add(stage);
        layers.Panels.Holding(enemy.elementExplain, new BuffExplainView());
        layers.Effects.Add(numbers.UIParent);
    }

    private static void PlaceStatus(SceneLayers layers)
    {
        var status = new StatusEquipUIControl();
        layers.Services.Holding(
            new HeroSaveData(), new HeroEquipData(), new HeroStatusCompare(), new OptionExplainText(), new StatusExplain());
        layers.Panels.Holding(status, new StatusEquipDetailControl());
        layers.LeftButtons.Add(status.statusBtn);
    }
}
