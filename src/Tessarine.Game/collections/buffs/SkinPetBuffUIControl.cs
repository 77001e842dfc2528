/*
 * Shows the buffs of the chosen slot and is the one way by which the screens change levels.
 * SetLevels stores the levels, recomputes the hero and redraws the tab, and choosing a slot
 * follows the same order. Refresh reads everything anew from SkinPetBuffData, so the data must
 * change before it is called.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The buff tab: the free coins and the buffs of the chosen slot.</summary>
public sealed partial class SkinPetBuffUIControl : Column
{
    private static readonly SkinPetBuff[] Buffs = Enum.GetValues<SkinPetBuff>();

    public SkinPetBuffUIControl()
    {
        App.Publish(this);
        slots = new PetSlotToggleControl(SkinPetBuffData.SlotCount, SetSlotToggle);
        resetAll.Clicked += ResetAllBtnClicked;
        BuildView();
    }

    public static SkinPetBuffUIControl current => App.Find<SkinPetBuffUIControl>();

    private static SkinPetBuffData Data => SkinPetBuffData.current;

    public void Show(bool On)
    {
        SetActive(On);
        if (On)
            Refresh();
        else
            SkinPetBuffLvUpUIControl.current.HideUI();
    }

    public void SetCurrentCoinText() => coins.label.text = $"{Data.currentCoin()}";

    public void SetBuffExplain()
    {
        // Zip pairs each buff with the label at the same place. A buff at level 0 has the value 0,
        // so its line is hidden.
        foreach (var (buff, line) in Buffs.Zip(buffExplains))
            (line.Active, line.textUnit) = (Data.GetBuffValue(buff) != 0, new Perk(buff, Data.GetBuffValue(buff)).Line);

        // Reads the Active flags set just above, so it must come after the loop.
        noBuffs.SetActive(!buffExplains.Any(line => line.Active));

        // With nothing to take back, resetting them all cannot act.
        resetAll.Interactable = !noBuffs.Active;
    }

    public void SetCell() => Array.ForEach(Buffs, buff => cells[(int)buff].SetCell(buff));

    public void SetSlotToggle(int slotNum)
    {
        Data.ChangeSlot(slotNum);
        Refresh();
        // An open level panel would still show the numbers of the slot that was left.
        SkinPetBuffLvUpUIControl.current.HideUI();
    }

    public void ResetAllBtnClicked()
    {
        SkinPetBuffLvUpUIControl.current.HideUI();
        PopUp.Ask(defaults.resetAllBuff, () => SetLevels(0, Buffs));
    }

    internal void SetLevels(int lv, params SkinPetBuff[] buffs)
    {
        // All levels are stored before the single recompute, so resetting every buff does not
        // recompute once for each.
        Array.ForEach(buffs, buff => Data.SetLv(buff, lv));
        HeroLink.Recompute();
        Refresh();
    }

    private void Refresh()
    {
        slots.slotSelected(Data.CurrentSlot);
        SetCurrentCoinText();
        SetBuffExplain();
        SetCell();
    }
}
