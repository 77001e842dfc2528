using Tessarine.Engine;

namespace Tessarine.Game.Collections;

// TODO(collections)
/// <summary>The double-essence event.</summary>
public sealed class DoubleEssenceControl : Node
{
    public static DoubleEssenceControl current => App.State<DoubleEssenceControl>();

    public bool NowDouble { get; set; }

    public int DoubleEventDurationHour { get; set; }

    public void DoubleEventStart() { }

    public void MakeData() { }
}
