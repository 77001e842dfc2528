/*
 * Finds, for the tutorial, controls that belong to other screens, and works a few of those screens
 * directly. Each lookup goes through the screen's `current` at the moment of the call and nothing
 * is kept here, so the screen has to be published by then. The getters hand back a control without
 * checking that it shows, while SetGem, CloseItem and TidyUp change what is on the screen.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The controls of other screens that the tutorial points at.</summary>
internal static class TutorialTargets
{
    public static Control statusBtn() => StatusEquipUIControl.current.statusBtn;

    public static Node attackStat() => StatusEquipUIControl.current.attackStat;

    /// <summary>
    /// The enum's number is the index, so equipCells has to follow the order of Items.Equip.
    /// </summary>
    public static Control swordCell() => StatusEquipUIControl.current.equipCells[(int)Items.Equip.weapon];

    /// <summary>
    /// May be null, unlike the other targets, so a caller has to cope with a bag that has no first
    /// cell.
    /// </summary>
    public static Control? FirstRow() => InventoryControl.current.FirstCell;

    public static Control EquipBtn() => ItemInfoControl.current.EquipBtn;

    public static Control itemExtractBtn() => ItemInfoControl.current.ThrowBtnObject;

    public static Control socketBtn() => ItemInfoControl.current.SocketSetBtn1;

    public static Control SocketSetBtn() => GemInfoControl.current.SetBtn;

    public static Control LevelUpTab() => TopToggleControl.current[TopToggleControl.sort.lvUp];

    public static Control strenthLvUpBtn() => EssenceLvUpUIControl.current.cells[(int)EssenceLvUpType.strength].LvUpBtn;

    /// <summary>Without the question that the button asks.</summary>
    public static void SetGem() => GemInfoControl.current.SetSocket();

    public static void CloseItem() => ItemInfoControl.current.HideUI();

    /// <summary>Leaves the player with the field above and the bag's weapons below.</summary>
    public static void TidyUp()
    {
        GemInfoControl.current.HideUI();
        CloseItem();
        StatusEquipUIControl.current.HideUI();
        // A click, because TopToggleControl.SetOn would show the page but leave the toggles' own
        // states behind.
        TopToggleControl.current[TopToggleControl.sort.inventory].Click();
        ItemSelectToggleControl.current.changeCategory(Items.UICategory.sword);
    }
}
