/*
 * Bores sockets and starts the choice of a gem for them. Boring goes from the button to
 * OfferSocket's popup and, once confirmed, to Bore, which pays, saves and redraws. Filling goes to
 * ChooseGemFor, which marks the socket and opens GemSelectControl; HideGemSelect ends the choice.
 * Sockets are numbered from 1 here, while the lists of slots and gems count from 0.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public sealed partial class ItemInfoControl
{
    /// <summary>The socket for which the player is choosing a gem; 0 for none.</summary>
    public int nowSelectSocketNum
    {
        get;
        private set
        {
            field = value;
            // Slot numbers start at 1, so a value of 0 matches none and clears every mark.
            foreach (var (index, slot) in Description.Sockets.Index())
                slot.Marked = index + 1 == value;
            // Extraction is out of reach while a gem is being chosen, and returns with 0 if the
            // item allows it.
            ThrowBtnObject.SetActive(value == 0 && CanThrow);
        }
    }

    public Sprite? getGemImage(string gem) => ItemImageContainer.GemImage(gem);

    public void HideGemSelect()
    {
        nowSelectSocketNum = 0;
        GemSelectControl.current.HideUI();
    }

    /// <summary>
    /// SetData shows the extract button by CanThrow alone, so it has to be hidden afterwards.
    /// </summary>
    public void SetDataAfterSocketIn()
    {
        SetData();
        ThrowBtnObject.SetActive(false);
    }

    public void BoreSocket1()
    {
        if (itemObject.sockets.Count == 0)
            OfferSocket(1, FormulaData.SocketAmount1, "iteminfoControl, boresocket1");
    }

    /// <summary>
    /// With no socket yet, this offers the first at the first one's price; with two, neither branch
    /// offers anything.
    /// </summary>
    public void BoreSocket2()
    {
        if (itemObject.sockets.Count == 1)
            OfferSocket(2, FormulaData.SocketAmount2, "iteminfocontrol, boresocket2");
        else
            BoreSocket1();
    }

    public void SocketSetBtn1Clicked() => ChooseGemFor(1);

    /// <summary>The first socket is filled first.</summary>
    public void SocketSetBtn2Clicked() => ChooseGemFor(itemObject.sockets is [SavedItemKey.empty, ..] ? 1 : 2);

    private void OfferSocket(int socketNum, int price, string log) => UseCurrencyPopUp.current.Show(
        TextUnit.Get(defaults.boreSocketTitle),
        TextUnit.Get(defaults.boreSocket),
        Description.Header.Icon.Picture,
        CurrencyData.CurrencyType.fairystone,
        price,
        () => Bore(socketNum, price, log));

    /// <summary>
    /// The panel check stands before UseFairystone, so a closed sheet costs nothing, and a failed
    /// payment leaves the item unchanged.
    /// </summary>
    private void Bore(int socketNum, int price, string log)
    {
        // An extraction may have taken the item, and closed the sheet, while the question stood.
        if (!NowThisPanelShow || !CurrencyData.current.UseFairystone(price))
            return;
        itemObject.AddSocket(socketNum);
        ItemSavedData.current.ItemDataChange(itemObject, log);
        SetData();
        Description.Sockets[socketNum - 1].Bounce(1.08f);
        AudioSourcePool.AudioPlay(SfxEffect.itemSocketOn);
    }

    private void ChooseGemFor(int socketNum)
    {
        nowSelectSocketNum = socketNum;
        ItemSelectToggleControl.current.changeCategory(Items.UICategory.gem);
        // When the sheet shares the screen with another panel or sits at the bottom, those panels
        // close and it slides back over the field.
        if (UpperHalfTaken || BottomMask.Active)
        {
            StatusEquipUIControl.current.HideUI();
            MenuControl.current.HideUI();
            Dock(atBottom: false, Ease.OutExpo);
        }
        if (GameControl.current.isDevMode)
            itemObject.socketItemOptions.ForEach(line => Log.Info($"{line._option} : {line.socketNum}"));
        TopToggleControl.current.SetOn(TopToggleControl.sort.inventory);
        GemInfoControl.current.HideUI();
        // The lines this socket gives now are read from the visible rows, so Description must be
        // up to date; an empty socket passes an empty list.
        var present = Description.SocketOptionCells.Shown.Where(cell => cell.socketNum == socketNum);
        GemSelectControl.current.Show([.. present.Select(cell => cell.optionLabel.text)]);
    }
}
