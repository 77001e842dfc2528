/*
 * Gives callers of current the MissionData held in the App state, without a Publish call.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
/// <summary>The long-running missions.</summary>
public sealed class MissionData : Node
{
    public static MissionData current => App.State<MissionData>();

    public void SetMissionValue(Mission mission, double value) { }
}
