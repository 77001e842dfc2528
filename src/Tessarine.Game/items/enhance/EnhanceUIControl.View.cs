/*
 * Builds the anvil's widgets and writes an enhancement's figures into them. The constructor calls
 * BuildView once; LoadData then calls ShowItem for what depends on the item and ShowBalances for
 * what depends on the stock. ShowBalances also runs by itself, on a balance change or a purchase,
 * and reads the attempt in next. ShowRisk follows the UnbrokenItem setter and needs itemObject to
 * be set.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

public sealed partial class EnhanceUIControl
{
    /// <summary>
    /// Lowest chances, in per cent, for the middle and the best gauge colour: 90 shows
    /// Theme.Health, 89 and 50 show Theme.Gold, 49 shows Theme.Harm.
    /// </summary>
    private const int FairChance = 50;
    private const int SafeChance = 90;

    private readonly ShakeTween shakeTween = new();
    private readonly ItemShowcase showcase = new(176);
    private readonly EnhanceMarks EnhaceImages = new(48) { Align = Align.Center };
    private readonly KvLabel ItemGradeLabel = KvLabel.Quiet().At(Align.Center);
    private readonly KvLabel MaxEnhanceLabel = KvLabel.Quiet().At(Align.Center);
    private readonly GainRow mainGain = new();
    private readonly GainRow HpOptionObject = new();
    private readonly CostRow NeedGemObject = new();
    private readonly CostRow NeedInfinityGemObject = new();
    private readonly KvLabel SuccessChanceLabel = KvLabel.Outlined().Named(nameof(SuccessChanceLabel));
    private readonly Gauge chanceGauge = new(height: 48);
    private readonly KvLabel riskLabel = KvLabel.Paragraph(align: Align.Left).With(label => label.FontSize = Theme.SmallText);
    private readonly KvLabel UnbrokenShieldCountLabel = KvLabel.Strong();
    private readonly ShieldVolley unbrokenOnEffectObejcts =
        new(size: 96, startScale: 3) { Align = Align.BottomRight, Margin = -28 };
    /// <summary>
    /// Shares the size, alignment and margin of the volley, so the resting shield stands where the
    /// volley lands.
    /// </summary>
    private readonly Image UnBrokenImg =
        new("currency/unbroken_shield", 96) { Floating = true, Align = Align.BottomRight, Margin = -28 };
    private KvButton unbrokenBtnObject = null!;
    private KvButton enhanceBtnObject = null!;
    private Card shieldCard = null!;

    /// <summary>Shows the gems and shields in stock, which change while the panel is open.</summary>
    internal void ShowBalances()
    {
        UnbrokenShieldCountLabel.text = $"x {CurrencyData.current.itemUnbrokenShield}";
        // Null from the start of an attempt until LoadData makes the next one. The costs then stay
        // as they are, but the shield count above is still refreshed.
        if (next is null)
            return;
        NeedGemObject.Show(next.GemKind, next.GemCost);
        NeedInfinityGemObject.Show(CurrencyType.gem_enhance_infinity, next.InfinityCost);
        // Changes the look alone; a click despite an obstacle is turned down in Refuses, which
        // shakes the button.
        enhanceBtnObject.Style = next.Obstacle is null ? ButtonStyles.Main : ButtonStyles.Off;
    }

    private static void ShieldPopUpBtnClicked() => EnhancePopUpControl.current.Show();

    private Dialog BuildView()
    {
        showcase.Card.Holding(unbrokenOnEffectObejcts, UnBrokenImg);
        return new Dialog(defaults.enhance, HideUI, width: 720)
        {
            new Column(8) { showcase, ItemGradeLabel, EnhaceImages, MaxEnhanceLabel },
            new Well { mainGain, HpOptionObject },
            new Well { NeedGemObject, NeedInfinityGemObject },
            chanceGauge.Holding(SuccessChanceLabel),
            (shieldCard = new Card(12)
            {
                new Image("currency/unbroken_shield", 56),
                UnbrokenShieldCountLabel,
                riskLabel.FillWidth(),
                (unbrokenBtnObject = KvButton.Plain(defaults.unbroken, UnBrokenBtnClicked).Small()),
                KvButton.Icon("ui/plus", ShieldPopUpBtnClicked).Small(),
            }),
            (enhanceBtnObject = KvButton.Main(defaults.enhance, EnhanceBtnClicked).WithIcon("ui/anvil").Sized(Length.Auto, 76)),
        };
    }

    private void ShowItem(Enhancement enhancement)
    {
        var item = enhancement.Item;
        var name = ItemTexts.WithLevel(ItemNameControl.current.getItemName(item), item.enhancedLv);
        showcase.Show(item.grade, ItemImageContainer.current.getItemImage(item), name);
        ItemGradeLabel.textUnit = TextUnit.Of(item.grade.ToString());
        EnhaceImages.Show(EnhanceGems.PictureFor(item.category), item.enhancedCount);
        // Items with getPainLoad show a level limit and an infinity gem cost in place of the row
        // of marks.
        EnhaceImages.SetActive(!item.getPainLoad);
        MaxEnhanceLabel.text = ItemTexts.MaxLevel;
        MaxEnhanceLabel.Active = NeedInfinityGemObject.Active = item.getPainLoad;
        mainGain.Show(enhancement.Main);
        HpOptionObject.Show(enhancement.Hp);
        SuccessChanceLabel.text = $"{TextUnit.Get(defaults.successChance)} {enhancement.Chance}%";
        // The gauge takes a share of one, so 35 per cent becomes 0.35.
        chanceGauge.Value = enhancement.Chance / 100f;
        chanceGauge.Bar =
            enhancement.Chance >= SafeChance ? Theme.Health : enhancement.Chance >= FairChance ? Theme.Gold : Theme.Harm;
        // Stays hidden until unbrokenEffect has played for a shield chosen for this attempt.
        UnBrokenImg.SetActive(false);
        // Also brings back the shield button, which UnBrokenBtnClicked hides once a shield is
        // chosen.
        shieldCard.Active = unbrokenBtnObject.Active = enhanceBtnObject.Active = Enhancement.IsPossible(item);
    }

    private void ShowRisk()
    {
        // The shield is tested first, since it rules out both losses. Without it, a failure costs
        // a level with getPainLoad and the item itself otherwise.
        riskLabel.textUnit = TextUnit.Of(UnbrokenItem ? "riskNone" : itemObject.getPainLoad ? "riskLevel" : "riskItem");
        riskLabel.Color = UnbrokenItem ? Theme.Health : Theme.Harm;
    }
}
