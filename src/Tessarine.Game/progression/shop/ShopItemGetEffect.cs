/*
 * Collects received goods as lines and shows them in one list. The public entry points turn their
 * input into GoodsLine values and pass them to ShowLines, which adds them to unseen, refills the
 * cells and asks the panel control to open the window. Nothing is paid here.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Progression.ShopPackageEachInfo;

namespace Tessarine.Game.Progression;

/// <summary>Shows what a grant or a sale has given. What arrives before it is closed joins the list.</summary>
public sealed partial class ShopItemGetEffect : UIPanelBack
{
    /// <summary>
    /// For display only: the wallet is paid from the catalogue's lines, so a change of amount there
    /// needs the same change here.
    /// </summary>
    private const int PermanentPackFairystones = 20000;
    private const int DoublePackFairystones = 8000;

    private readonly List<GoodsLine> unseen = [];

    public ShopItemGetEffect()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static ShopItemGetEffect current => App.Find<ShopItemGetEffect>();

    /// <summary>
    /// The list is emptied only through the callback given to ShowUIDrillDown, so 2 lines and then
    /// 3 more before it runs stand together as 5.
    /// </summary>
    public void Show() => UIPanelControl.current.WhenAccepting(() => ShowUIDrillDown(unseen.Clear));

    public void ShowOne(string _name, int count, Sprite? image, imgSize _size) => ShowLines([new(_name, count, image, _size)]);

    public void Show(IEnumerable<ShopPackageEachInfo> infos) =>
        ShowLines([.. infos.Where(info => info.Active).Select(info => info.Line)]);

    public void ShowSpeedUpPack(bool isDouble) => ShowLines(isDouble
        ?
        [
            Benefit(defaults.doublespeedpack, InAppCurrency.doubleSpeed.Picture()),
            Benefit(defaults.autoExtractRare, Sprite.Load("ui/auto")),
            Fairystones(DoublePackFairystones),
        ]
        :
        [
            Benefit(defaults.permernentspeedpack, InAppCurrency.permernentSpeedUp.Picture()),
            Benefit(defaults.removeAllAds, Sprite.Load("ui/gift")),
            Benefit(defaults.autoExtractSet, Sprite.Load("ui/auto")),
            Fairystones(PermanentPackFairystones),
        ]);

    private static GoodsLine Benefit(defaults name, Sprite picture) => new(TextUnit.Get(name), 1, picture, imgSize.m);

    private static GoodsLine Fairystones(int count) =>
        new(TextUnit.Get(defaults.fairystone), count, InAppCurrency.fairystone.Picture(), imgSize.s);

    private void ShowLines(GoodsLine[] lines)
    {
        unseen.AddRange(lines);
        // Filled from the whole of unseen, not just the new lines, so that earlier goods stay in
        // view.
        cells.FillAtOnce(unseen, (cell, line) => cell.SetData(line));
        Show();
    }
}
