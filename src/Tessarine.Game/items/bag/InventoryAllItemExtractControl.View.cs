/*
 * Builds the dialog that offers the listed category or the whole bag, and wires each button to its
 * handler.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class InventoryAllItemExtractControl
{
    /// <summary>
    /// Null until the constructor calls BuildView; Show then writes the category's name here each
    /// time.
    /// </summary>
    private KvLabel CategoryBtnText = null!;

    private Dialog BuildView()
    {
        var categoryBtn = KvButton.Main("", CurrentCategoryBtnClicked);
        CategoryBtnText = categoryBtn.label;
        return new Dialog(defaults.throwAll, HideUI, width: 640)
        {
            new Row(16) { new Image("ui/bag", 104), new Image("ui/right", 40), new Image("currency/essence", 104) }
                .At(Align.Center),
            KvLabel.Paragraph(defaults.throwAllItems),
            KvButton.Bar(categoryBtn, KvButton.Danger(defaults.allCategory, AllCategoryBtnClicked)),
        };
    }
}
