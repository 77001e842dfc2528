using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>One day of the calendar.</summary>
public readonly record struct DailyRewardData(
    int day, CurrencyData.CurrencyType reward, int count, DailyRewardCell.RewardStatus status);
