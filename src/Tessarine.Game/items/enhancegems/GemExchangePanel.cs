using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>Plans a trade of one kind of enhance gem for others, and makes it on confirmation.</summary>
public abstract partial class GemExchangePanel : UIPanelBack
{
    private readonly int rate;
    private CurrencyType GemType;

    /// <summary>The balance when the panel opened.</summary>
    private int baseGemCountTemp;

    /// <param name="rate">Base gems for each gem received.</param>
    /// <param name="targetCount">How many kinds are on offer.</param>
    protected GemExchangePanel(int rate, int targetCount)
    {
        this.rate = rate;
        SetView(BuildView(targetCount));
    }

    /// <summary>The base gems left after the planned exchange.</summary>
    public int BaseGemCount => Available - (rate * Planned);

    private int Available => Math.Min(baseGemCountTemp, EnhanceGems.Balance(GemType));

    private int Planned => targets.Sum(target => target.ExchangedGemCount);

    /// <returns>As many of the wanted gems as the base gems cover beside the other targets.</returns>
    public int CalculateGemCount(EnhanceExchangeGemObject target, long value) =>
        (int)Math.Max(Math.Min(value, (Available / rate) - (Planned - target.ExchangedGemCount)), 0);

    public void OkBtnClicked()
    {
        var spent = rate * Planned;
        var received = targets.Where(target => target.ExchangedGemCount > 0)
            .Select(target => (target.GemType, target.ExchangedGemCount)).ToList();
        var lines = received.Select(gems => $"\n{EnhanceGems.Name(gems.GemType)} + {gems.ExchangedGemCount}");
        var question = $"{EnhanceGems.Name(GemType)} - {spent}{string.Concat(lines)}";
        var title = TextUnit.Get(defaults.enhanceExchangeWarn);
        PopUp.Show(title, question, TextUnit.Yes, () => Exchange(spent, received), TextUnit.No, null);
    }

    internal void ShowPlan()
    {
        BaseGemCountLabel.text = NumberFormat.Dotted(BaseGemCount);
        exchangeBtn.Interactable = Planned > 0;
        foreach (var target in targets)
            target.ShowSteps();
    }

    protected void Open(CurrencyType baseKind)
    {
        ShowUIDrillDown();
        (GemType, baseGemCountTemp) = (baseKind, EnhanceGems.Balance(baseKind));
        (baseImage.Sprite, BaseGemNameLabel.textUnit) = (EnhanceGems.Picture(baseKind), EnhanceGems.Name(baseKind));
        foreach (var (target, kind) in targets.Zip(EnhanceGems.Plain.Where(kind => kind != baseKind)))
            target.SetData(kind);
    }

    /// <summary>The battle goes on behind the panel, so the price comes off the balance as it is now.</summary>
    private void Exchange(int spent, List<(CurrencyType Kind, int Count)> received)
    {
        if (!NowThisPanelShow || EnhanceGems.Balance(GemType) < spent)
            return;
        EnhanceGems.Spend(GemType, spent);
        received.ForEach(gems => EnhanceGems.SetGemCount(gems.Count, gems.Kind, added: true));
        HideUI();
    }
}
