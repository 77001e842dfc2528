/*
 * Shows one reward level as a card: its number, its stars, the damage it takes and the seals it
 * pays. Set overwrites all four, so the same card can be refilled whenever the summoner level
 * changes.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

/// <summary>What one reward level takes, and what it pays.</summary>
public sealed class SummonLvSelectObject : Card
{
    /// <summary>
    /// Multiplied by the reward level for the damage text: level 3 is shown with 60.
    /// </summary>
    private const int PercentPerLevel = 20;

    private readonly KvLabel LvLabel = KvLabel.Strong().Sized(60);
    private readonly RewardStars stars = new(24);
    private readonly KvLabel damageLabel = KvLabel.Quiet();
    private readonly CurrencyPill count = new(CurrencyType.summonCurrency, 140);

    public SummonLvSelectObject() => this.Holding(LvLabel, stars, damageLabel.FillWidth(), count).Padded((16, 8));

    public void Set(int lv, int amount)
    {
        LvLabel.text = $"Lv.{lv}";
        stars.Show(lv);
        damageLabel.textUnit = TextUnit.Of("modeSummonerDamage", lv * PercentPerLevel);
        count.label.SetValue(amount);
    }
}
