using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Progression.ShopPackageEachInfo;

namespace Tessarine.Game.Progression;

/// <summary>Shows what a grant or a sale has given.</summary>
public sealed class ShopItemGetEffect : UIPanelBack
{
    private const int MostCells = 4;
    private const int PermanentPackFairystones = 20000;
    private const int DoublePackFairystones = 8000;

    private readonly ShopItemGetEffectCell[] cells = [.. Enumerable.Range(0, MostCells).Select(_ => new ShopItemGetEffectCell())];

    public ShopItemGetEffect()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("shopReceived"), HideUI, width: 600)
        {
            new Column { cells.AsEnumerable() },
            KvButton.Main(defaults.ok, HideUI),
        });
    }

    public static ShopItemGetEffect current => App.Find<ShopItemGetEffect>();

    public void Show() => UIPanelControl.current.WhenAccepting(() => ShowUIDrillDown());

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
        foreach (var (i, cell) in cells.Index())
        {
            cell.Active = i < lines.Length;
            if (cell.Active)
            {
                cell.SetData(lines[i]);
            }
        }

        Show();
    }
}
