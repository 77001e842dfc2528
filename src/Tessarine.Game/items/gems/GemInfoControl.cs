/*
 * Shows one gem and lets the player lock it, extract it or set it in the socket marked on the item
 * sheet. Show opens the sheet for a gem, and the buttons then act on itemObject. Setting runs from
 * SetBtnClicked through a question to SetSocket, which changes the item, uses up the gem and
 * refreshes the hero's equipment.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The sheet of one gem, from which it is locked, extracted or set in the marked socket.</summary>
public sealed partial class GemInfoControl : ItemSheet
{
    public GemInfoControl()
    {
        App.Publish(this);
        SetSheetView(BuildView());
    }

    public static GemInfoControl current => App.Find<GemInfoControl>();

    public void Show(SavedItemObject gem)
    {
        Open(gem, InventoryControl.current.SelectedOff);
        SetLockBtn();
        // The enhance gems go into no socket. The test relies on their kinds standing together in
        // the enum, from gem_enhance_acce to gem_enhance_weapon.
        var fitsSocket = gem.gem is < Items.Gem.gem_enhance_acce or > Items.Gem.gem_enhance_weapon;
        ItemInfoLabels.Show(fitsSocket ? gem.itemOptions.Select(line => ItemTexts.Value(line).Text) : []);
        // Sockets are numbered from 1, and 0 means that none is marked.
        SetBtn.SetActive(fitsSocket && ItemInfoControl.current.nowSelectSocketNum != 0);
        SocketExplain.SetActive(fitsSocket);
        SetGemObjects.SetActive(Items.IsSetGem(gem.gem));
        SetGemInfoLabel.textUnit = ItemTexts.GemSetBonus(gem.gem);
    }

    public void SetLockBtn()
    {
        header.Show(itemObject, ItemNameControl.current.getItemName(itemObject));
        ShowLock();
        ThrowBtn.SetActive(!itemObject.isLock);
    }

    public void LockBtnClicked()
    {
        FlipLock("geminforcontrol lockbtnclicked");
        SetLockBtn();
    }

    public void ThrowBtnClicked()
    {
        if (!itemObject.isLock)
            Throw();
    }

    public void SetBtnClicked()
    {
        if (ItemInfoControl.current.NowThisPanelShow)
            PopUp.Ask(defaults.getSetSocketExplain, SetSocket);
    }

    public void SetSocket()
    {
        var sheet = ItemInfoControl.current;
        // Checked again because the answer comes later, when the sheet may have closed or the mark
        // may be gone.
        if (!NowThisPanelShow || sheet.nowSelectSocketNum == 0)
            return;
        AudioSourcePool.AudioPlay(SfxEffect.itemSocketSet);
        sheet.itemObject.SetGemInSocket(sheet.nowSelectSocketNum, itemObject);
        // The list counts from 0, so socket 1 is at index 0.
        sheet.Description.Sockets[sheet.nowSelectSocketNum - 1].Bounce(1.08f);
        ItemSavedData.current.ItemDataChange(sheet.itemObject, "socket in");
        sheet.HideGemSelect();
        // The gem is used up, not extracted, and goes only after the item has received it.
        ItemSavedData.current.removeItemNoEssence(itemObject);
        MissionData.current.SetMissionValue(Mission.socketItemCount, 1);
        HideUI();
        sheet.SetData();
        sheet.Description.RevealGems();
        HeroControl.current.heroStatus.EquipmentSetting();
    }
}
