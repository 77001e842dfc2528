/*
 * Draws one day of the reward calendar: its number, picture, amount and a tick. SetCell sets
 * everything that varies from its arguments, so a cell can be filled again for another day.
 * DailyRewardControl decides the status and calls it for each entry.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A day of the calendar.</summary>
public sealed class DailyRewardCell : Column
{
    private const int DaysInWeek = 7;

    private readonly KvLabel DayLabel = new(size: Theme.SmallText) { TextAlign = Align.Center };
    private readonly Image RewardImage = new(null as Sprite, 76);
    private readonly KvLabel ItemCountLabel = new() { Bold = true, TextAlign = Align.Center };
    private readonly Node CompleteObject = new Box(Theme.Health, 22) { Border = Theme.Ink, Floating = true }
        .Sized(44, 44)
        .At(Align.Right, (0, 36, 16, 0))
        .Holding(new Image("ui/check", 28));

    public DailyRewardCell() : base(0)
    {
        (Radius, Padding) = (Theme.Radius, 8);
        this.Holding(DayLabel, RewardImage, ItemCountLabel, CompleteObject);
    }

    public enum RewardStatus
    {
        received,
        todayReceive,
        notReceive,
    }

    public void SetCell(int day, CurrencyData.CurrencyType reward, int count, RewardStatus rewardReceived)
    {
        // Today's entry already looks taken while its offer is still waiting for the player.
        var taken = rewardReceived != RewardStatus.notReceive;
        // Days are expected to count from 1, so 7, 14 and 21 end a week.
        var endsWeek = day % DaysInWeek == 0;
        DayLabel.textUnit = TextUnit.Of(defaults.day, day);
        DayLabel.Color = endsWeek ? Theme.Gold : Theme.Quiet;
        RewardImage.Sprite = CurrencyData.current.getCurrencyImg(reward);
        ItemCountLabel.text = $"{count}";
        RewardImage.Alpha = ItemCountLabel.Alpha = taken ? 0.45f : 1;
        CompleteObject.Active = taken;
        // Taken wins over the end of a week: a taken day 14 gets the plain fill, though its label
        // stays gold.
        Fill = taken ? Theme.Well : endsWeek ? Theme.Action : Theme.Raised;
    }
}
