using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The tab of a group of categories; it opens the first of them.</summary>
public sealed class ItemSelectToggleBtn : CategoryTab
{
    public ItemSelectToggleBtn(Items.UICategory thisCategory) : base(Theme.BodyText, Theme.Raised)
    {
        Opens = thisCategory;
        Name = $"bagGroup_{Items.getCategoryType(Enum.Parse<Items.Category>(thisCategory.ToString()))}";
        titleLabel.textUnit = TextUnit.Of(Name);
    }

    protected override Items.UICategory Opens { get; }
}
