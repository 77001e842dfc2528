/*
 * Shows one codex record as an icon, in colour or as a silhouette, and opens its details on a
 * click. The grid reuses its cells, so SetCell must overwrite everything that the last record
 * left. Opening an entry goes through LookUp, which takes the current record from the shared list
 * and may clear its new mark.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.ItemDicUIControl;

namespace Tessarine.Game.Loot;

/// <summary>One item in the codex's grid.</summary>
public sealed class ItemDicCell : Control
{
    private readonly ItemIcon icon = new(null);

    public ItemDicCell()
    {
        Radius = Theme.Radius;
        this.Holding(icon, Badge);
        Clicked += CellClicked;
    }

    public CodexEntry Entry { get; private set; }

    public Badge Badge { get; } = new(overhang: 4);

    public bool InColour => !icon.Silhouette;

    public void SetCell(ItemDic dic, GradeSelect select)
    {
        Entry = new CodexEntry(select, dic);
        Name = Entry.ItemKey;
        icon.Show(Entry.Grade, Entry.Picture);
        icon.Silhouette = !Entry.IsCollected;
        // A myth entry borrows the epic item's record, so the new mark is shown and cleared only
        // on the epic tab.
        Badge.SetActive(dic.isNew && select != GradeSelect.myth);
    }

    public void CellClicked() => itemDicOptionControl.current.Show(Entry.Tab, LookUp(markSeen: Entry.Tab != GradeSelect.myth));

    public void ShowItemDicWithLv(int lv) => itemDicOptionControl.current.Show(Entry.Tab, LookUp(markSeen: true), lv);

    /// <summary>More may have been found since the grid was filled, so the record is read afresh.</summary>
    private ItemDic LookUp(bool markSeen)
    {
        var records = EntriesOf(Entry.Tab);
        var index = records.FindIndex(record => record.itemKey == Entry.Record.itemKey);
        // The changed copy must be stored back in the list, for the with expression leaves the old
        // record as it was.
        if (markSeen)
            records[index] = records[index] with { isNew = false };
        // The badges are worked out from the lists, so this follows the change above.
        ItemDicUIControl.current.checkBadge();
        return records[index];
    }
}
