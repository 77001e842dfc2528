using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The stat level-up panel.</summary>
public sealed class EssenceLvUpUIControl : Node
{
    public static EssenceLvUpUIControl current => App.State<EssenceLvUpUIControl>();

    public void addEvent() { }

    public void checkBadge(long count) { }

    public void CountUpEssenceNow(float duration) { }
}
