using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>The hero's growth, loadout and status screen in the main scene.</summary>
public static class StatsScene
{
    public static IEnumerable<Node> Create() =>
    [
        new HeroSaveData(),
        new HeroEquipData(),
        new HeroStatusCompare(),
        new OptionExplainText(),
        new StatusExplain(),
        new StatusEquipUIControl(),
    ];
}
