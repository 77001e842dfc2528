/*
 * Shows a base stat's level, value and price, and buys levels with essence. Both buy buttons end
 * in Raise, which has HeroSaveData take the levels and cost, recomputes the hero and then redraws
 * the cell. SetData hides the ten-level button, and checkLvUpBtn10 brings it back right after a
 * raise if ten more levels are possible; a single raise also hides that button in the other cells.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>One base stat, with a button for its next level and, just after a raise, one for ten more.</summary>
public sealed partial class EssenceLvUpCell : Card
{
    private const int ManyLevels = 10;
    private const float HopHeight = 20;

    public EssenceLvUpCell(EssenceLvUpType essenceType) : base(12)
    {
        (_essenceType, Name) = (essenceType, $"{essenceType}");
        LvUpBtn = new CostButton(ButtonStyles.Main, CellClicked) { Name = nameof(CellClicked) };
        LvUp10BtnObject =
            new CostButton(ButtonStyles.Plain, LvUp10BtnClicked) { Name = nameof(LvUp10BtnClicked), Active = false };
        BuildView();
    }

    public EssenceLvUpType _essenceType { get; }

    private int Lv => HeroSaveData.current.StatLv(_essenceType);

    private int BaseValue => HeroSaveData.current.getStat(_essenceType);

    /// <summary>
    /// Adds the price of each step: from level 5 it sums the costs at levels 5 to 14. The terms are
    /// cast to long so that the sum is not held to the int range.
    /// </summary>
    private long TenLevelsCost => Enumerable.Range(Lv, ManyLevels).Sum(lv => (long)FormulaData.needEssenceCount(lv));

    /// <summary>
    /// All ten levels must fit: with a maximum of 100, level 90 passes and 91 does not. A sum above
    /// int.MaxValue is refused even if the wallet holds more.
    /// </summary>
    private bool CanRaiseTen =>
        Lv + ManyLevels <= FormulaData.heroStatMaxLv
            && TenLevelsCost <= Math.Min(CurrencyData.current.EssenceCount, int.MaxValue);

    public void SetData()
    {
        var hero = HeroLink.Status;
        // Indexed by the enum's number, so the order must match EssenceLvUpType; the array in
        // IconClicked follows the same rule.
        int[] totals = [hero.strength, hero.dex, hero.intelligent, hero.stamina];
        var bonus = (long)totals[(int)_essenceType] - BaseValue;
        TitleLabel.textUnit = TextUnit.GetTextUnit(StringFileName.itemOptionValue, _essenceType, $"Lv.{Lv}");
        ExplainLabel.text = $"{NumberFormat.Dotted(BaseValue)}<color=yellow> + {NumberFormat.Dotted(bonus)}</color>";
        LvUpBtn.CostLabel.text = NumberFormat.Dotted(FormulaData.needEssenceCount(Lv));
        checkLvupBtn(CurrencyData.current.EssenceCount);
        LvUp10BtnObject.SetActive(false);
    }

    public void checkLvupBtn(long essenceCount)
    {
        // At the maximum the button is dimmed and shows a text, and neither the price nor the
        // value of a further level is looked up in this method.
        var capped = Lv >= FormulaData.heroStatMaxLv;
        LvUpBtn.SetStyle(!capped && essenceCount >= FormulaData.needEssenceCount(Lv) ? ButtonStyles.Main : ButtonStyles.Off);
        LvUpBtn.GainLabel.Set(capped ? TextUnit.Of("cardMax") : $"+{FormulaData.getHeroStat(Lv + 1) - BaseValue}");
    }

    public void checkLvUpBtn10()
    {
        LvUp10BtnObject.SetActive(CanRaiseTen);
        LvUp10BtnObject.CostLabel.text = $"{TenLevelsCost}";
    }

    public void CellClicked()
    {
        var cost = FormulaData.needEssenceCount(Lv);
        if (CurrencyData.current.EssenceCount >= cost)
        {
            Raise(1, cost);
            EssenceLvUpUIControl.current.TurnOffLv10Btn(_essenceType);
        }
    }

    public void LvUp10BtnClicked()
    {
        // Checked again on the click, because the wallet may have changed since the button was
        // shown.
        if (CanRaiseTen)
            Raise(ManyLevels, TenLevelsCost);
    }

    public void IconClicked()
    {
        var help = StatusExplain.current;
        Action[] explains = [help.strength, help.dex, help.inteligent, help.stamina];
        explains[(int)_essenceType]();
    }

    public void upgradeAnimcomplete()
    {
        KillTweens();
        Y = 0;
    }

    /// <summary>
    /// The order matters: the hero is recomputed before SetData reads its totals, and
    /// checkLvUpBtn10 follows SetData, which would otherwise hide the button again.
    /// </summary>
    private void Raise(int levels, long cost)
    {
        HeroSaveData.current.LvUp(_essenceType, levels, cost);
        HeroLink.Recompute();
        SetData();
        checkLvUpBtn10();

        // The wallet spoke before the level rose, when the next one still looked cheaper.
        EssenceLvUpUIControl.current.checkBadge(CurrencyData.current.EssenceCount);
        // Ends a hop still under way and returns the card to 0, so that quick presses do not start
        // the next hop from mid-air.
        upgradeAnimcomplete();
        this.MoveY(HopHeight, 0.15f).Loops(2, yoyo: true);
        stars.Play();
        AudioSourcePool.AudioPlay(SfxEffect.lvUp);
    }
}
