/*
 * Draws one growth step as a card with the stat's icon, the level needed and the fairystones paid;
 * GrowthExplainControl fills it through SetData.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A step's stat, level and reward.</summary>
public sealed class GrowthExplainCell : Card
{
    /// <summary>
    /// The cast picks the constructor that takes a sprite, as Image also accepts a path; SetData
    /// supplies the sprite.
    /// </summary>
    private readonly Image icon = new(null as Sprite, 44);
    private readonly KvLabel LvLabel = new KvLabel().FillWidth();
    private readonly KvLabel FairystoneLabel = KvLabel.Strong();

    public GrowthExplainCell() : base(gap: 6) =>
        this.Padded((10, 8)).Holding(icon, LvLabel, new Image("currency/fairystone", 32), FairystoneLabel);

    public void SetData(GrowthMissionItem step)
    {
        icon.Sprite = MissionIcons.Of(step.mission);
        LvLabel.text = $"Lv. {step.needLv}";
        FairystoneLabel.text = $"{step.fairystoneCount}";
    }
}
