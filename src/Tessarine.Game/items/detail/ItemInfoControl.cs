/*
 * Shows one item's record and carries out what the player does with it. Show places the sheet,
 * stores the record through Open and fills the view with SetData; the button handlers change or
 * re-read itemObject, save through the game's data classes and call SetData again where the sheet
 * has to follow. Since itemObject is the sheet's own copy, a change made to it lasts only once it
 * is handed to ItemSavedData.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>The sheet of one piece of equipment, with everything that can be done to it.</summary>
public sealed partial class ItemInfoControl : ItemSheet
{
    private const float DictionaryPauseSeconds = 0.5f;

    private bool dicBtnClicked;

    public ItemInfoControl()
    {
        App.Publish(this);
        SetSheetView(BuildView());
    }

    public static ItemInfoControl current => App.Find<ItemInfoControl>();

    private static bool UpperHalfTaken => StatusEquipUIControl.current.NowThisPanelShow || MenuControl.current.NowThisPanelShow;

    /// <summary>
    /// Open must come before HideGemSelect and SetData, as both read itemObject: the first decides
    /// by it whether extraction is allowed.
    /// </summary>
    public void Show(SavedItemObject item)
    {
        Dock(atBottom: UpperHalfTaken);
        Open(item, hide);
        HideGemSelect();
        SetData();
        Description.ScrollToTop();
    }

    /// <summary>
    /// Open receives this as the back action. It takes away the mask and the gem choice, and clears
    /// the bag's selection.
    /// </summary>
    public void hide()
    {
        BottomMask.SetActive(false);
        HideGemSelect();
        InventoryControl.current.SelectedOff();
        StatusEquipUIControl.current.setHeroStatValues();
    }

    public void SetData()
    {
        Description.Show(itemObject);
        ShowLock();
        EquipBtn.label.textUnit = itemObject.equiped != 0 ? defaults.nowUse : defaults.equip;
        EquipBtn.Style = itemObject.equiped != 0 ? ButtonStyles.Plain : ButtonStyles.Main;
        ThrowBtnObject.SetActive(CanThrow);
        EnhanceBtn.SetActive(checkEnhanceEnable());
        // This tests grade and getPainLoad alone; CanEvolve is tested on the click, which can then
        // tell the player which level is needed.
        MythEvolutionBtn.SetActive(itemObject is { getPainLoad: true, grade: Grade.epic });
        OptionChangeBtn.SetActive(itemObject.grade == Grade.myth);
        // The comparison relies on the order of the Grade enum: set and whatever ranks after it
        // get both buttons.
        DictionaryBtn.Active = SendToChatBtnObject.Active = itemObject.grade >= Grade.set;
    }

    public Sprite getEnhacneImage() => EnhanceGems.PictureFor(itemObject.category);

    public bool checkEnhanceEnable() => Enhancement.IsPossible(itemObject);

    public void ItemLockBtnClicked()
    {
        FlipLock("iteminfocontrol, item lockbtnClicked");
        SetData();
    }

    /// <summary>
    /// CanThrow is tested here as well, so a call that does not come from the visible button cannot
    /// extract a worn or locked item.
    /// </summary>
    public void ThrowBtnClicked()
    {
        if (!CanThrow)
            return;
        AudioSourcePool.AudioPlay(SfxEffect.itemExtract, 1, 3);
        Throw();
    }

    public void EquipBtnClicked()
    {
        if (itemObject.equiped != 0)
        {
            HeroEquipData.current.UnEquip(itemObject);
        }
        else
        {
            HeroEquipData.current.SetEquip(itemObject);
            if (itemObject.grade == Grade.epic)
                TutorialControl.current.AskReviewWithEpicItem();
        }
        if (EquipSound(itemObject.category) is { } sound)
            AudioSourcePool.AudioPlay(sound);
        // Equipping works on the stored record, so the copy is fetched again by id before the
        // button's state is drawn from it.
        itemObject = ItemSavedData.current.getItem(itemObject.itemId);
        SetData();
        CloseAndEndComparison();
    }

    public void ItemLinkToChat()
    {
        // The sheet stays open when Post returns false.
        if (ItemLink.Post(itemObject))
            HideUI();
    }

    public void EnhanceBtnClicked()
    {
        if (!EnhanceExchangeGemControl.current.NowThisPanelShow && checkEnhanceEnable())
            EnhanceUIControl.current.Show(itemObject);
    }

    /// <summary>Opens the item's codex entry above the sheet, so that its rolls can be held against their ranges.</summary>
    public void DictionaryBtnClicked()
    {
        if (dicBtnClicked)
            return;
        dicBtnClicked = true;
        // Further clicks are ignored for half a second, until this resets the flag.
        Invoke(nameof(dicBtnClicked), () => dicBtnClicked = false, DictionaryPauseSeconds);
        // Asked before the menu opens, because an open menu makes UpperHalfTaken true and the
        // sheet would then stay over the field.
        if (!UpperHalfTaken)
            Dock(atBottom: true, Ease.OutCirc);
        MenuControl.current.Show(MenuEntry.dictionary);
        // Comes after the menu's Show, to bring the sheet back in front of it.
        Lift();
        ItemDicUIControl.current.ShowEntryOf(itemObject);
    }

    private bool CanThrow => itemObject is { equiped: 0, isLock: false };

    /// <summary>
    /// A category without a sound gives null, and EquipBtnClicked then plays nothing.
    /// </summary>
    private static SfxEffect? EquipSound(Category category) => category switch
    {
        Category.sword => SfxEffect.heroSwordEquip,
        Category.dagger => SfxEffect.heroDaggerEquip,
        Category.hammer => SfxEffect.heroHammerEquip,
        Category.helm or Category.glove or Category.boots => SfxEffect.heroDefeceEquip,
        Category.heavyArmor => SfxEffect.heroHeavyArmorEquip,
        Category.lightArmor => SfxEffect.heroLightArmorEquip,
        Category.ring or Category.bangle or Category.amulet => SfxEffect.heroAcccEquip,
        _ => null,
    };
}
