/*
 * Builds the parts of a mission row: icon, title and explanation, gauge, and at the end the reward
 * button or the done mark. The other part of the class fills them in, and its constructor calls
 * BuildView before anything else can use them.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public abstract partial class MissionRow
{
    private const float RewardWidth = 156;

    private readonly Image MissionIcon = new(null as Sprite, 64);
    private readonly KvLabel TitleLabel = KvLabel.Strong(size: 26).FillWidth();
    private readonly KvLabel ExplainLabel = KvLabel.Quiet();
    /// <summary>
    /// Hidden until ShowProgress is called, so a mission without a count has no empty bar.
    /// </summary>
    private readonly Gauge MissionGage = new(height: 30) { Active = false, Margin = new Insets(Top: 4) };
    private readonly KvLabel MissionGageLabel = KvLabel.Outlined(size: Theme.SmallText);
    /// <summary>
    /// As wide as the reward button, so the text beside it keeps its width when one replaces the
    /// other.
    /// </summary>
    private readonly Node CompleteObject = new Column(0)
    {
        new Image("ui/check", 44) { Color = Theme.Health },
        new KvLabel(TextUnit.Of("missionDone"), Theme.SmallText) { Bold = true, Color = Theme.Health, TextAlign = Align.Center },
    }.Sized(RewardWidth);

    /// <summary>
    /// Made in BuildView, because a field initializer cannot refer to the instance method Collect.
    /// </summary>
    private KvButton RewardBtn = null!;

    /// <summary>The title's line, at whose end a row may add something.</summary>
    protected Row TitleRow { get; } = new();

    private void BuildView()
    {
        Padding = (12, 8);
        RewardBtn = KvButton.Main("", Collect).WithIcon("currency/fairystone").Sized(RewardWidth, 72);
        RewardBtn.image.Sized(44, 44);
        this.Holding(
            new Box(Theme.Well, Theme.Radius).Sized(80, 80).Holding(MissionIcon),
            new Column(0) { TitleRow.Holding(TitleLabel), ExplainLabel, MissionGage.Holding(MissionGageLabel) }.FillWidth(),
            RewardBtn,
            CompleteObject);
    }
}
