using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game;

/// <summary>The scene in which the whole game runs.</summary>
public static class MainScene
{
    /// <summary>Components start in the order of the tree, so the data is built before any other subsystem starts.</summary>
    public static Node Build()
    {
        App.Publish(Theme.Widgets);
        var switches = new GameControl();
        var layers = new SceneLayers();
        layers.Services.Add(switches);
        layers.Services.Add(FoundationScene.Create());
        ShellScene.Place(layers);
        BattleScene.Place(layers);
        LootScene.Place(layers);
        CollectionsScene.Place(layers);
        ModesScene.Place(layers);
        ProgressionScene.Place(layers);
        OnlineScene.Place(layers);
        return layers;
    }
}
