/*
 * Lets the player step through the summoner levels and commits the choice only on OK. Show, plus
 * and minus all go through Select, which clamps the level and redraws the rows from that level's
 * data. SummonData is written in OkBtnClicked alone, so leaving the dialog another way keeps the
 * saved level.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Chooses among the unlocked summoner levels, and shows what each pays.</summary>
public sealed partial class SummonLvSelectControl : UIPanelBack
{
    public SummonLvSelectControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SummonLvSelectControl current => App.Find<SummonLvSelectControl>();

    public int SelectedLv { get; private set; }

    public void Show(int lv)
    {
        ShowUIDrillDown();
        Select(lv);
    }

    public void PlusBtnClicked() => Select(SelectedLv + 1);

    public void MinusBtnClicked() => Select(SelectedLv - 1);

    public void OkBtnClicked()
    {
        HideUI();
        SummonData.current.SummonerLv = SelectedLv;
    }

    public void SetLvObject(SummonDataObject sdo)
    {
        for (var level = 1; level <= LvObjects.Length; level++)
            LvObjects[level - 1].Set(level, sdo.Reward(level));
        // Reads SelectedLv, so Select has to store the new level before it calls this method.
        MinusBtn.Style = SelectedLv > 1 ? ButtonStyles.Plain : ButtonStyles.Off;
        PlusBtn.Style = SelectedLv < SummonData.current.SummonerMaxLv ? ButtonStyles.Plain : ButtonStyles.Off;
        LvLabel.text = $"Lv.{SelectedLv}";
    }

    private void Select(int lv)
    {
        // With a maximum of 5, asking for 6 gives 5 and asking for 0 gives 1. Math.Clamp throws if
        // the maximum is below 1.
        SelectedLv = Math.Clamp(lv, 1, SummonData.current.SummonerMaxLv);
        SetLvObject(SummonData.current.GetObjectByLv(SelectedLv));
    }
}
