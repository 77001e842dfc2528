/*
 * Runs the status screen: opening, filling, comparing and closing. Show opens the panel, slides
 * the halves in and loads the data; Hide undoes this and drops a pending offer. During a
 * comparison, compareOnOff swaps present and what-if values each second for as long as
 * nowCompareShow is set. Stats are written only while the panel shows, so other code may ask for a
 * refresh at any time.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The status screen: the stat sheet beside the worn equipment, both sliding in over the field.</summary>
public sealed partial class StatusEquipUIControl : UIPanelBack
{
    private const float AlternationSeconds = 1;

    public static StatusEquipUIControl current => App.Find<StatusEquipUIControl>();

    /// <summary>The sheet alternates between what-if and present values.</summary>
    public bool nowCompareShow { get; set; }

    private static HeroStatus Hero => HeroControl.current.heroStatus;

    public void Show()
    {
        ShowUIDrillDown(Hide);

        // The back key holds panels shut for a moment.
        if (!NowThisPanelShow)
            return;
        sheet.setHeroTitles();
        SlideIn();
        LoadData();
    }

    public void LoadData()
    {
        setEquipCells();
        if (nowCompareShow)
            _setHeroStatValuesCompare();
        else
            _setHeroStatValues();
    }

    /// <summary>Ends a comparison.</summary>
    public void setHeroStatValues()
    {
        StopRoutine(nameof(compareOnOff));
        nowCompareShow = false;
        _setHeroStatValues();
    }

    /// <summary>
    /// Draws the what-if values at once. If a comparison already runs, this only refreshes them and
    /// leaves its rhythm alone.
    /// </summary>
    public void SetHeroStatValuesCompare()
    {
        _setHeroStatValuesCompare();
        if (nowCompareShow)
            return;
        nowCompareShow = true;
        // A routine whose flag was cleared may still be waiting, and would carry on beside the new
        // one once the flag is set again.
        StopRoutine(nameof(compareOnOff));
        StartRoutine(nameof(compareOnOff), compareOnOff());
    }

    /// <summary>The back action.</summary>
    private void Hide()
    {
        SlideOut();
        swapControl.CloseOffer();
        var whatIf = HeroStatusCompare.current;
        whatIf.isComparing = whatIf.isSkinComparing = whatIf.isPetComparing = false;
        setHeroStatValues();
    }

    private void setEquipCells()
    {
        // Ids are matched to cells by index, so the list needs one for each cell, in slot order.
        var itemIds = HeroEquipData.current.getCurrentEquips();
        for (var i = 0; i < equipCells.Length; i++)
            equipCells[i].SetData(itemIds[i]);
        portrait.ShowPlayer();
    }

    private void _setHeroStatValues()
    {
        if (!NowThisPanelShow)
            return;
        sheet.Show(OptionExplainText.current.getHeroStatValueStrings(Hero, NumberFormat.Type.Short));
        foreach (var row in growthRows)
            row.Show(Hero);
    }

    private void _setHeroStatValuesCompare()
    {
        if (!NowThisPanelShow)
            return;
        sheet.Show(OptionExplainText.current.getHeroStatValueSwapStrings(Hero, HeroStatusCompare.current));
        foreach (var row in growthRows)
            row.Compare(Hero, HeroStatusCompare.current);
    }

    private IEnumerator<Wait> compareOnOff()
    {
        while (true)
        {
            yield return Wait.Seconds(AlternationSeconds);
            // Present values come before the check, so a comparison ends on them: a flag cleared
            // at 0.4 s takes effect at 1 s, and one cleared at 1.4 s finds them already shown at 2
            // s.
            _setHeroStatValues();

            // The item panels end a comparison by clearing the flag alone.
            if (!nowCompareShow)
                yield break;
            yield return Wait.Seconds(AlternationSeconds);
            if (!nowCompareShow)
                yield break;
            _setHeroStatValuesCompare();
        }
    }
}
