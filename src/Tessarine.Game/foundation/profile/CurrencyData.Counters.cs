using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

// The counters that the wallet keeps up to date. The screen that shows them hands them over before the data is built.
public sealed partial class CurrencyData
{
    public CountUpLabel FairystoneAmountLabel { get; set; } = new();

    public Node InfinityGemObject { get; set; } = new();

    public CountUpLabel InfinityGemLabel { get; set; } = new();

    public Node SummonerGemObject { get; set; } = new();

    public KvLabel SummonerGemAmountLabel { get; set; } = new();

    private void ShowFairystone() => FairystoneAmountLabel.SetValue(fairystone);

    private void ShowInfinityGems()
    {
        InfinityGemObject.SetActive(enhance_gem_infinity > 0);
        InfinityGemLabel.showDot = true;
        InfinityGemLabel.SetValue(enhance_gem_infinity);
    }

    private void ShowSummonGems()
    {
        SummonerGemObject.SetActive(SummonGem > 0);
        SummonerGemAmountLabel.text = SummonGem.ToString(NumberFormat.Culture);
        SummonerGemAmountLabel.Color = SummonGem < FormulaData.MaxSummonGemCount ? Color.White : Color.Red;
    }
}
