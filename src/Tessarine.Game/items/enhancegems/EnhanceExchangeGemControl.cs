using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Trades weapon, armour or jewellery gems for the other two kinds.</summary>
public sealed class EnhanceExchangeGemControl : GemExchangePanel
{
    public const int Rate = 3;

    public EnhanceExchangeGemControl() : base(Rate, EnhanceGems.Plain.Count - 1) => App.Publish(this);

    public static EnhanceExchangeGemControl current => App.Find<EnhanceExchangeGemControl>();

    public void Show(CurrencyData.CurrencyType baseKind) => Open(baseKind);
}
