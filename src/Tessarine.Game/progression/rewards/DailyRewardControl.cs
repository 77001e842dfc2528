using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
/// <summary>The daily calendar.</summary>
public sealed class DailyRewardControl : Node
{
    public static DailyRewardControl current => App.State<DailyRewardControl>();

    public void CheckDailyReward() { }
}
