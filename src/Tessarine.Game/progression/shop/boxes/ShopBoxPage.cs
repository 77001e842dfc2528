/*
 * Puts a rare and a normal box side by side in one tab, for pets or for skins. The shop page reads
 * HasBoxToOpen for its badge and calls Refresh; opening the tab sets the page's title and
 * refreshes both cells.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A tab of the shop with a rare and a normal box.</summary>
public abstract class ShopBoxPage : SubPage
{
    private readonly ShopBoxCell rare;
    private readonly ShopBoxCell normal;

    protected ShopBoxPage(bool isPet)
    {
        rare = isPet ? new ShopPetBoxCell(isRare: true) : new ShopSkinBoxCell(isRare: true);
        normal = isPet ? new ShopPetBoxCell(isRare: false) : new ShopSkinBoxCell(isRare: false);
        Add(new Row(12) { rare, normal }.Sized(Length.Fill, Length.Fill).Padded(new Insets(Bottom: 10)));
    }

    /// <summary>
    /// Only the normal box is asked for IsFree, as a rare one is never free.
    /// </summary>
    public bool HasBoxToOpen => rare.Kind.Owned > 0 || normal.Kind.Owned > 0 || normal.Kind.IsFree;

    public void Refresh()
    {
        rare.Refresh();
        normal.Refresh();
    }

    protected override void Open()
    {
        ShopUIControl.current.SetTitle(normal.Kind.Title, "shopBoxesExplain");
        Refresh();
    }
}

public sealed class ShopPetBoxUIControl() : ShopBoxPage(isPet: true);

public sealed class ShopSkinBoxUIControl() : ShopBoxPage(isPet: false);
