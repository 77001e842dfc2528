using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The hero's growth, loadout and status screen in the main scene.</summary>
public static class StatsScene
{
    public static void Place(SceneLayers layers)
    {
        var status = new StatusEquipUIControl();
        layers.Services.Holding(
            new HeroSaveData(), new HeroEquipData(), new HeroStatusCompare(), new OptionExplainText(), new StatusExplain());
        layers.Panels.Holding(status, new StatusEquipDetailControl());
        layers.LeftButtons.Add(status.statusBtn);
    }
}
