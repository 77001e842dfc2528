using Tessarine.Engine;

namespace Tessarine.Game.Loot;

// TODO(items)
/// <summary>The costs and chances of enhancement.</summary>
public sealed class EnhanceData : Node
{
    public static EnhanceData current => App.State<EnhanceData>();

    public int GetEnhanceChance(int lv) => 0;

    public int GetEnhanceGemCount(int lv) => 0;

    public int GetInfinityGemCount(int lv) => 0;
}
