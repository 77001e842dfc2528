/*
 * Gives derived rows the methods that fill in a mission's goal, progress, reward and state, each
 * touching its own parts of the view. A derived row calls those it needs when it is bound and
 * implements Collect, which the reward button runs. Rows are reused for other missions, so a
 * binding must set again whatever may differ.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A mission in a list: what it asks, how far it is, and the button that collects its reward.</summary>
public abstract partial class MissionRow : Card
{
    protected MissionRow() => BuildView();

    protected abstract void Collect();

    protected void ShowGoal(Enum mission, TextUnit title, TextUnit? explain)
    {
        Name = mission.ToString();
        MissionIcon.Sprite = MissionIcons.Of(mission);
        TitleLabel.textUnit = title;
        ExplainLabel.textUnit = explain;
        // Switched both ways, so a reused row gets its explanation back.
        ExplainLabel.Active = explain is not null;
    }

    /// <summary>The wording of the timed, contract and daily missions.</summary>
    protected void ShowCountedGoal(Enum mission, int target) => ShowGoal(
        mission,
        TextUnit.GetTextUnit(StringFileName.timeMissionName, mission),
        TextUnit.GetTextUnit(StringFileName.timeMissionExplain, mission, target));

    protected void ShowProgress(double count, double target, string text)
    {
        MissionGage.Active = true;
        // Divided as doubles: ShowCount(3, 12) fills 0.25 of the gauge, where whole numbers would
        // give 0.
        MissionGage.Value = (float)(count / target);
        MissionGageLabel.text = text;
    }

    protected void ShowCount(int count, int target) => ShowProgress(count, target, $"({count}/{target})");

    protected void ShowReward(CurrencyData.CurrencyType kind, int amount)
    {
        RewardBtn.image.Sprite = CurrencyData.current.getCurrencyImg(kind);
        RewardBtn.label.text = $"+{amount}";
    }

    /// <summary>
    /// An open mission has a disabled button, a ready one an enabled button and a gold border, and
    /// a finished one the done mark instead of the button.
    /// </summary>
    protected void ShowState(bool ready, bool done)
    {
        RewardBtn.Interactable = ready;
        RewardBtn.Active = !done;
        CompleteObject.Active = done;
        Border = ready ? Theme.Gold : Color.Clear;
    }
}
