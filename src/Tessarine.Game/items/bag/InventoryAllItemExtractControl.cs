using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Asks whether to extract the listed category or the whole bag.</summary>
public sealed class InventoryAllItemExtractControl : UIPanelBack
{
    private readonly KvLabel CategoryBtnText;
    private Action? currentCategoryAction;
    private Action? deleteAllAction;

    public InventoryAllItemExtractControl()
    {
        App.Publish(this);
        var categoryBtn = KvButton.Main("", CurrentCategoryBtnClicked);
        CategoryBtnText = categoryBtn.label;
        SetView(new Dialog(defaults.throwAll, HideUI, width: 640)
        {
            new Row(16) { new Image("ui/bag", 104), new Image("ui/right", 40), new Image("currency/essence", 104) }
                .At(Align.Center),
            KvLabel.Paragraph(defaults.throwAllItems),
            KvButton.Bar(categoryBtn, KvButton.Danger(defaults.allCategory, AllCategoryBtnClicked)),
        });
    }

    public static InventoryAllItemExtractControl current => App.Find<InventoryAllItemExtractControl>();

    public void Show(Action? currentAction, Action? deleteAll, string categoryName)
    {
        ShowUIDrillDown();
        (currentCategoryAction, deleteAllAction, CategoryBtnText.text) = (currentAction, deleteAll, categoryName);
    }

    public void CurrentCategoryBtnClicked() => Run(currentCategoryAction);

    public void AllCategoryBtnClicked() => Run(deleteAllAction);

    private void Run(Action? extraction)
    {
        extraction?.Invoke();
        HideUI();
    }
}
