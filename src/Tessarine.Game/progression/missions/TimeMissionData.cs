/*
 * Provides the node for the time-limited missions through current; CheckTime has an empty body, so
 * calling it changes nothing.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
/// <summary>The time-limited missions.</summary>
public sealed class TimeMissionData : Node
{
    public static TimeMissionData current => App.State<TimeMissionData>();

    public void CheckTime() { }
}
