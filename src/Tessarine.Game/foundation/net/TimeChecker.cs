/*
 * Asks the daily rewards, the dungeons and the time missions to look at the clock again every ten
 * minutes.
 */
using Tessarine.Engine;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Foundation;

/// <summary>Notices a new day in a game that is left running.</summary>
public sealed class TimeChecker : Node
{
    private const float PeriodSeconds = 600;

    protected override void Start() => InvokeRepeating(nameof(Check), Check, PeriodSeconds, PeriodSeconds);

    private static void Check()
    {
        // The clock reads -1 until the server has told the time, so such a round is skipped.
        if (TimeStamp.IsKnown)
        {
            DailyRewardControl.current.CheckDailyReward();
            DungeonData.current.MakeDataAfterGetTimestamp();
            TimeMissionData.current.CheckTime();
        }
    }
}
