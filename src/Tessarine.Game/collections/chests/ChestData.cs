using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The unopened chests and boxes.</summary>
public sealed class ChestData : Node
{
    public static ChestData current => App.State<ChestData>();

    public void AddChest(int count) { }

    public void addPetBox(int count, bool isNormal) { }

    public void addSkinBox(int count, bool isNormal) { }
}
