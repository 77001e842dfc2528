/*
 * Shows one contract as a header over a TimeMissionCell that holds its mission. SetData fills both
 * and remembers the mission's key. While the cell is enabled, Follow hears each change in
 * TimeMissionData and runs SetData again when the key matches.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A contract, with its mission below.</summary>
public sealed class ContractMissionCell : Well
{
    private readonly MailTag mailTag = new();
    private readonly KvLabel ExplainLabel = KvLabel.Quiet();
    private readonly TimeMissionCell cell = new();
    private TimeMissionKey? shown;

    public ContractMissionCell() => this.Padded(8).Holding(
        new Column(0) { new Row { TitleLabel, mailTag }, ExplainLabel }.Padded((8, 0)),
        cell);

    public KvLabel TitleLabel { get; } = new KvLabel(size: 26) { Bold = true, Color = Theme.Gold }.FillWidth();

    public void SetData(TimeMissionContainer mission)
    {
        // A cleared contract has a start of 0, so the start alone tells whether it runs. The time
        // left is worked out either way but shown only in the running title.
        var running = mission.missionStartTime > 0;
        var name = TextUnit.Of(mission._key.ToString());
        var left = TimeMissionCell.TimeLeft(TimeMissionData.current.ContractEndTime(mission.mType));
        (shown, Name) = (mission._key, name.key);
        TitleLabel.textUnit = running ? TextUnit.Of("contractRunning", name, left) : name;
        ExplainLabel.textUnit = TextUnit.Of($"{mission._key}_explain");
        mailTag.Active = !running;
        cell.SetData(mission);
    }

    protected override void OnEnable() => TimeMissionData.valueChangeEvent += Follow;

    protected override void OnDisable() => TimeMissionData.valueChangeEvent -= Follow;

    /// <summary>A contract may run out while its tab is left open.</summary>
    private void Follow(TimeMissionContainer mission)
    {
        // Before the first SetData the key is null and matches no mission.
        if (mission._key == shown)
            SetData(mission);
    }
}
