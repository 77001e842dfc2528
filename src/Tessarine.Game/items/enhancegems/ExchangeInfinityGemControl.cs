/*
 * Opens the shared exchange panel with the infinity gem as its base; that kind is not in
 * EnhanceGems.Plain, so all three plain kinds become targets.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Trades infinity gems for weapon, armour and jewellery gems.</summary>
public sealed class ExchangeInfinityGemControl : GemExchangePanel
{
    public const int Rate = 15;

    public ExchangeInfinityGemControl() : base(Rate, EnhanceGems.Plain.Count) => App.Publish(this);

    public static ExchangeInfinityGemControl current => App.Find<ExchangeInfinityGemControl>();

    public void Show() => Open(CurrencyData.CurrencyType.gem_enhance_infinity);
}
