/*
 * Runs the anvil panel from the choice of an item to the attempt. Show stores the item, and
 * LoadData builds next, the Enhancement whose costs and chance are on display. EnhanceBtnClicked
 * asks for confirmation and checks the connection before Enhance carries out the attempt and hands
 * the result to EnhanceEffect, which calls LoadData or HideUI when it ends. The shield choice
 * lives in UnbrokenItem and is cleared when LoadData sets up another attempt.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The anvil: shows what enhancing an item costs, brings and risks, and starts the attempt.</summary>
public sealed partial class EnhanceUIControl : UIPanelBack
{
    private const float ShakeSeconds = 0.3f;
    private const float RefusalStrength = 9;
    private const float ShieldStrength = 5;

    /// <summary>
    /// Doubles as a ticket: Enhance goes ahead only with the attempt that is still held here.
    /// </summary>
    private Enhancement? next;

    public EnhanceUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
        Add(shakeTween);
    }

    public static EnhanceUIControl current => App.Find<EnhanceUIControl>();

    public SavedItemObject itemObject { get; private set; }

    /// <summary>A shield is chosen for the next attempt.</summary>
    public bool UnbrokenItem
    {
        get;
        set
        {
            field = value;
            ShowRisk();
        }
    }

    public void Show(SavedItemObject item)
    {
        itemObject = item;
        ShowUI();
        LoadData();
    }

    public void LoadData()
    {
        // An item without getPainLoad is done at the maximum count, so the panel closes after the
        // success that reaches it.
        if (itemObject is { getPainLoad: false, enhancedCount: SavedItemObject.MaxEnhanceCount })
        {
            HideUI();
            return;
        }
        UnbrokenItem = false;
        next = new Enhancement(itemObject);
        ShowItem(next);
        ShowBalances();
    }

    public void EnhanceBtnClicked()
    {
        if (next is not { } attempt || Refuses(attempt))
            return;
        var question = UnbrokenItem ? defaults.enhanceExplain_unbroken
            : itemObject.getPainLoad ? defaults.enhanceInfinityExplain
            : defaults.enhanceExplain;
        PopUp.Ask(
            question, () => CheckInternetAccess.AccessCheck(() => UIPanelControl.current.WhenAccepting(() => Enhance(attempt))));
    }

    public void UnBrokenBtnClicked()
    {
        if (CurrencyData.current.itemUnbrokenShield <= 0)
        {
            shakeTween.ShakeObject(unbrokenBtnObject, ShakeSeconds, RefusalStrength);
            return;
        }
        unbrokenBtnObject.SetActive(false);
        UnbrokenItem = true;
        UnbrokenEffenctOn();
    }

    public void UnbrokenEffenctOn()
    {
        // Stops a volley still in flight, so that two do not drive the same shields.
        StopAllRoutines();
        StartRoutine(unbrokenEffect());
    }

    public void shakeBtn() => shakeTween.ShakeObject(enhanceBtnObject, ShakeSeconds, RefusalStrength);

    internal void CloseIfShowing(string itemId)
    {
        if (itemObject.itemId == itemId)
            HideUI();
    }

    protected override void Awake() => CurrencyData.gemChangeEvent += BalanceChanged;

    /// <summary>
    /// The event belongs to the CurrencyData type, so without this it would go on calling a
    /// destroyed panel.
    /// </summary>
    protected override void OnDestroy() => CurrencyData.gemChangeEvent -= BalanceChanged;

    private void BalanceChanged(CurrencyData.CurrencyType kind, int count)
    {
        if (NowThisPanelShow)
            ShowBalances();
    }

    private IEnumerator<Wait> unbrokenEffect()
    {
        foreach (var wait in unbrokenOnEffectObejcts.Play())
            yield return wait;
        // Reads the choice again after the volley, as LoadData may have cleared it meanwhile.
        UnBrokenImg.SetActive(UnbrokenItem);
        shakeTween.ShakeObjectAllDirection(UnBrokenImg, ShakeSeconds, ShieldStrength);
    }

    private bool Refuses(Enhancement attempt)
    {
        if (attempt.Obstacle is not { } obstacle)
            return false;
        KvLOG.log(nameof(Enhancement), obstacle);
        shakeBtn();
        return true;
    }

    /// <summary>The connection check takes its time: the panel, the item or the gems may be gone when it answers.</summary>
    private void Enhance(Enhancement attempt)
    {
        // Attempts are compared by reference: LoadData makes a new object, so an answer to an
        // older question no longer matches.
        if (!NowThisPanelShow || attempt != next || ItemSavedData.current.getItem(itemObject.itemId).IsEmpty || Refuses(attempt))
            return;
        // Turns away a second answer to the same question, and keeps ShowBalances from reading
        // this attempt while it changes the item.
        next = null;
        ToastMessageObject.current.Held = true;
        // Taken before the attempt, because a success raises the count and the effect needs the
        // old one as the index of the new mark.
        var (name, countBefore) = (ItemNameControl.current.getItemName(itemObject), itemObject.enhancedCount);
        // The stock is checked again here, because Attempt takes a shield without looking.
        var result = attempt.Attempt(UnbrokenItem && CurrencyData.current.itemUnbrokenShield > 0);
        itemObject = attempt.Item;
        EnhanceEffect.current.Show(result, itemObject, name, countBefore, attempt.Main);
        if (!GameControl.current.isDevMode)
            BackupRestoreControl.current.backupData(null, false, true);
    }
}
