using Tessarine.Engine;

namespace Tessarine.Game.Modes;

// TODO(modes)
/// <summary>The daily dungeon tickets.</summary>
public sealed class DungeonData : Node
{
    public static DungeonData current => App.State<DungeonData>();

    public void MakeDataAfterGetTimestamp() { }
}
