/*
 * Raises one buff by a level at a time or resets it to 0, in the current slot. Show picks the buff
 * and opens the panel. Both buttons end in SetActualLv, which stores the level through
 * SkinPetBuffUIControl.SetLevels, so that the tab refreshes too, and then redraws this panel. No
 * coins are paid out or in, as SkinPetBuffData derives them from the levels.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Buys the levels of one buff, or takes them all back.</summary>
public sealed partial class SkinPetBuffLvUpUIControl : UIPanelBack
{
    private readonly ShakeTween shake = new();
    private SkinPetBuff buff;

    public SkinPetBuffLvUpUIControl()
    {
        App.Publish(this);
        LvUpBtn = new PriceButton(defaults.lvUp, default, LvUpBtnClicked) { CurrencyIcon = "ui/coin" };
        SetView(BuildView());
        Add(shake);
    }

    public static SkinPetBuffLvUpUIControl current => App.Find<SkinPetBuffLvUpUIControl>();

    private static SkinPetBuffData Data => SkinPetBuffData.current;

    private int lv => Data.GetBuffLv(buff);

    /// <summary>
    /// LvUpCost takes the present level and prices the next, so at level 0 it gives the cost of
    /// level 1.
    /// </summary>
    private bool CanLvUp => lv < FormulaData.petSkinBuffMaxLv && Data.currentCoin() >= Data.LvUpCost(lv);

    public void Show(SkinPetBuff _buff)
    {
        buff = _buff;
        ShowUIDrillDown();
        sheet.TitleLabel.textUnit = TextUnit.GetTextUnit(StringFileName.buffName, buff);
        BuffIcon.Sprite = Data.GetIconImg(buff);
        setLv();
    }

    public void LvUpBtnClicked()
    {
        // The button stays clickable when coins are short, so the check is made here and a shake
        // answers.
        if (!CanLvUp)
        {
            shake.ShakeObject(LvUpBtn, 0.3f, 8);
            return;
        }

        SetActualLv(lv + 1);
        BuffIcon.Bounce(1.2f, 0.1f);
    }

    /// <summary>
    /// The question quotes the effect line as last drawn by setLv.
    /// </summary>
    public void ResetBtnClicked() => PopUp.Ask(TextUnit.Of(defaults.resetBuff, BuffEffectLabel.textUnit), () => SetActualLv(0));

    public void SetActualLv(int newLv)
    {
        SkinPetBuffUIControl.current.SetLevels(newLv, buff);
        // Has to follow SetLevels, since lv and the cost are read back from the data.
        setLv();
    }

    private void setLv()
    {
        BuffLvLabel.text = $"Lv.{lv}";
        BuffEffectLabel.textUnit = new Perk(buff, Data.GetBuffValue(buff)).Line;
        (LvUpBtn.Active, LvUpBtn.Price) = (lv < FormulaData.petSkinBuffMaxLv, Data.LvUpCost(lv));
        LvUpBtn.Style = CanLvUp ? ButtonStyles.Main : ButtonStyles.Off;
    }
}
