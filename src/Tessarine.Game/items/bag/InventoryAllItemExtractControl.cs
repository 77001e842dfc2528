/*
 * Keeps the two callbacks given to Show, runs the one whose button is pressed and then closes. It
 * knows nothing of items: InventoryControl.AllUseBtnClicked supplies both extractions.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Asks whether to extract the listed category or the whole bag.</summary>
public sealed partial class InventoryAllItemExtractControl : UIPanelBack
{
    /// <summary>
    /// Both actions stay set after the panel closes, until the next Show replaces them.
    /// </summary>
    private Action? currentCategoryAction;
    private Action? deleteAllAction;

    public InventoryAllItemExtractControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static InventoryAllItemExtractControl current => App.Find<InventoryAllItemExtractControl>();

    public void Show(Action? currentAction, Action? deleteAll, string categoryName)
    {
        ShowUIDrillDown();
        (currentCategoryAction, deleteAllAction, CategoryBtnText.text) = (currentAction, deleteAll, categoryName);
    }

    public void CurrentCategoryBtnClicked() => Run(currentCategoryAction);

    public void AllCategoryBtnClicked() => Run(deleteAllAction);

    /// <summary>
    /// A null action only closes the panel.
    /// </summary>
    private void Run(Action? extraction)
    {
        extraction?.Invoke();
        HideUI();
    }
}
