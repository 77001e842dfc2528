/*
 * Lays out the currency counters, with a spacer that pushes the menu button to the far end. The
 * constructor publishes the bar and builds the row, and Awake later connects counters to
 * CurrencyData. MenuButton has to be ready after construction, because MenuControl hangs its badge
 * on it in its own Awake.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Shell;

/// <summary>The counters and the menu button above the field.</summary>
public sealed class TopBar : Row
{
    /// <summary>
    /// Nothing in this class shows these two again; the wallet receives the pills themselves along
    /// with their labels.
    /// </summary>
    private readonly CurrencyPill infinityGems = new CurrencyPill(CurrencyType.gem_enhance_infinity, 156).Hidden();
    private readonly CurrencyPill summonGems = new CurrencyPill(CurrencyType.summonGem, 104).Hidden();

    public TopBar()
    {
        App.Publish(this);
        (Height, Padding, Fill, CacheDrawing) = (SceneLayers.FieldTop, (16, 0, 12, 0), Theme.Panel, true);
        // The menu is looked up at the click, since SceneLayers creates this bar before it. A
        // lambda offers no method name, so the button is named by hand.
        MenuButton = KvButton.Icon("ui/menu", () => MenuControl.current.ButtonClicked()).Sized(72, 60).Named("MenuButton");
        this.Holding(Fairystone, Essence, infinityGems, summonGems, new Spacer(), MenuButton);
    }

    public static TopBar current => App.Find<TopBar>();

    public CurrencyPill Fairystone { get; } = new(CurrencyType.fairystone, 168);

    /// <summary>The level-up tab keeps its label up to date.</summary>
    public CurrencyPill Essence { get; } = new(CurrencyType.essence, 224);

    public KvButton MenuButton { get; }

    protected override void Awake()
    {
        var wallet = CurrencyData.current;
        wallet.FairystoneAmountLabel = Fairystone.label;
        (wallet.InfinityGemObject, wallet.InfinityGemLabel) = (infinityGems, infinityGems.label);
        (wallet.SummonerGemObject, wallet.SummonerGemAmountLabel) = (summonGems, summonGems.label);
    }
}
