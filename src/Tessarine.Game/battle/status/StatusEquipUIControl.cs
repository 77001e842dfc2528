using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// TODO(stats)
/// <summary>The status screen.</summary>
public sealed class StatusEquipUIControl : Node
{
    public StatusEquipUIControl() => App.Publish(this);

    public static StatusEquipUIControl current => App.Find<StatusEquipUIControl>();

    public bool NowThisPanelShow => false;

    public bool nowCompareShow { get; set; }

    public void LoadData() { }

    public void setHeroStatValues() { }

    public void SetHeroStatValuesCompare() { }
}
