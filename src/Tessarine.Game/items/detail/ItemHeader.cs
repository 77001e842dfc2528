/*
 * Lays out the picture beside two lines, the name above and the facts with the extras below, and
 * colours them by grade. Both Show overloads set the icon and end in ShowName, which does the
 * colouring. The main value and the note are set apart from that, so a caller that reuses the
 * header must refresh them too, or the last item's stay.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The band in an item's grade colour that heads every screen about it: picture, name, kind and main value.</summary>
public sealed class ItemHeader : Row
{
    public ItemHeader(Action? onClose = null) : base(16)
    {
        (Radius, Padding) = (Theme.PanelRadius - 4, (16, 10));
        var title = new Row { ItemNameLabel.FillWidth() };
        // Without a close action no button is added, and the name takes the full width.
        if (onClose is not null)
            title.Add(KvButton.Close(onClose).At(Align.Auto, (0, -6, -10, -8)));
        var facts = new Column(0) { new Row(12) { ItemInfoLabel, NoteLabel }, new Row { MainOptionTitleLabel, MainOptionLabel } };
        this.Holding(Icon, new Column(0) { title, new Row { facts.FillWidth(), Extras } }.FillWidth());
    }

    public ItemIcon Icon { get; } = new(108);

    public KvLabel ItemNameLabel { get; } = KvLabel.Strong("", 30);

    /// <summary>The grade and the category.</summary>
    public KvLabel ItemInfoLabel { get; } = KvLabel.Strong("", Theme.SmallText);

    /// <summary>A quiet remark after them.</summary>
    public KvLabel NoteLabel { get; } = KvLabel.Quiet();

    public KvLabel MainOptionTitleLabel { get; } = KvLabel.Strong("", 26);

    public KvLabel MainOptionLabel { get; } = KvLabel.Strong("", 26);

    /// <summary>Marks and small buttons in the lower right corner.</summary>
    public Row Extras { get; } = new() { Align = Align.Bottom };

    /// <summary>
    /// Colour and grade text follow GradeLook.ShownGrade, which need not be read as the record's
    /// own grade field.
    /// </summary>
    public void Show(SavedItemObject item, string name)
    {
        Icon.Show(item);
        ShowName(GradeLook.ShownGrade(item), name, item.category);
    }

    /// <summary>
    /// Serves callers that have a grade and picture but no saved record.
    /// </summary>
    public void Show(Items.Grade grade, Sprite? picture, string name, Items.Category category)
    {
        Icon.Show(grade, picture);
        ShowName(grade, name, category);
    }

    public void ShowMain(LabelText title, string value)
    {
        MainOptionTitleLabel.Set(title);
        MainOptionLabel.text = value;
    }

    private void ShowName(Items.Grade grade, string name, Items.Category category)
    {
        var colour = GradeLook.ColorOf(grade);
        // A blend of 14 percent: a channel at 0 in the panel and 100 in the grade colour becomes
        // 14, so the band stays close to the panel.
        Fill = Color.Lerp(Theme.Panel, colour, 0.14f);
        (ItemNameLabel.text, ItemNameLabel.Color, ItemNameLabel.Outline) = (name, colour, GradeLook.OutlineOf(grade));
        (ItemInfoLabel.Color, ItemInfoLabel.Outline) = (colour, GradeLook.OutlineOf(grade));
        // The enum member's name is the text key, so renaming a grade also changes which text is
        // looked up.
        ItemInfoLabel.text = $"{TextUnit.Get(grade.ToString())} {TextUnit.GetText(StringFileName.itemCategoryName, category)}";
    }
}
