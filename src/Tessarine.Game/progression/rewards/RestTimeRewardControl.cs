using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
/// <summary>The reward for time away.</summary>
public sealed class RestTimeRewardControl : Node
{
    public static RestTimeRewardControl current => App.State<RestTimeRewardControl>();

    public long lestTime { get; set; }

    public void CheckReward() { }
}
