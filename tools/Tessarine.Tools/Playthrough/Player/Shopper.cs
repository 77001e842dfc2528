using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>Opens the boxes that are free or owned, and buys rare ones with the fairystones that are left over.</summary>
internal sealed class Shopper(Hands hands) : IChore
{
    // Kept for sockets from the Road of Pain on.
    private const int Savings = 1500;

    private static readonly BoxKind[] Boxes = [new(true, false), new(false, false), new(true, true), new(false, true)];

    private static int Spare =>
        CurrencyData.current.fairystone - (BasicData.maxDificulty >= BasicData.PainLoadDificulty ? Savings : 0);

    public void Do()
    {
        OpenFreeAndOwned();
        var petsLag = PetData.current.petObjectDatas.Sum(pet => pet.lv) <= HeroSkinData.current.skinObjects.Sum(skin => skin.lv);
        if (new BoxKind(petsLag, IsRare: true) is { CollectionIsMaxed: false } rare && Spare >= rare.Price)
            Open(rare);
    }

    /// <summary>Opens every box that costs nothing now.</summary>
    public void OpenFreeAndOwned()
    {
        foreach (var box in Boxes.Where(box => !box.CollectionIsMaxed))
        {
            while (box.IsFree || box.Owned > 0)
                Open(box);
        }
    }

    private void Open(BoxKind box)
    {
        Hands.OpenTab(TopToggleControl.sort.shop);
        ShopBoxOpenUI.current.Show(box.IsPet, !box.IsRare, box.PayAndOpen);
        ShopBoxOpenUI.current.purchaseBtnClicked();
        hands.Wait();
        hands.ClearScreen();
    }
}
