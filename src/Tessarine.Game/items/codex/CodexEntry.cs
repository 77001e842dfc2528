using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.ItemDicUIControl;

namespace Tessarine.Game.Loot;

/// <summary>A record of the codex as one tab shows it.</summary>
public readonly record struct CodexEntry(GradeSelect Tab, ItemDic Record)
{
    public Items.Grade Grade => Enum.Parse<Items.Grade>(Tab.ToString());

    public string ItemKey => Tab == GradeSelect.myth ? SavedItemKey.ConvertEpicToMyth(Record.itemKey) : Record.itemKey;

    public string Name => TextUnit.GetText(ItemNameControl.TableOf(Grade), ItemKey);

    public Sprite? Picture => ItemImageContainer.current.getItemImage(new ItemContainer { grade = Grade, itemKey = ItemKey });

    /// <summary>A myth entry counts once its epic item has reached the level at which it can evolve.</summary>
    public bool IsCollected => Tab == GradeSelect.myth ? Record.maxLv >= FormulaData.mythItemOptionLv[0] : Record.getCount > 0;
}
