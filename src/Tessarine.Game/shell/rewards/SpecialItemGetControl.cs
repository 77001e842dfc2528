using Tessarine.Engine;
using Tessarine.Game.Progression;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Shell;

/// <summary>The pop-up that offers a reward. It only shows it: the request's actions pay.</summary>
public sealed partial class SpecialItemGetControl : UIPanelBack
{
    private const float FlyInDelay = 0.3f;

    private readonly LinkedList<QueueItem> waitLineQueue = new();
    private QueueItem offer;
    private bool taken;

    public SpecialItemGetControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SpecialItemGetControl current => App.Find<SpecialItemGetControl>();

    /// <summary>From a request until its last picture has been sent.</summary>
    public bool nowShow { get; private set; }

    public CurrencyType _itemType => offer.itemType;

    public int itemCount => offer.count;

    /// <param name="_adShowAction">Pays the whole doubled reward, in place of the plain action.</param>
    public void Show(
        CurrencyType _type, string title, int count, Action? _itemGetAction,
        Action? _adShowAction = null, bool _needAdShow = false)
    {
        waitLineQueue.AddLast(new QueueItem(_type, title, count, _itemGetAction, _adShowAction, _needAdShow));
        if (!nowShow)
            ServeQueue();
    }

    /// <summary>Changes the amount of an offer that is showing or waiting, which is known by its plain action.</summary>
    /// <returns>False when the player has already answered it.</returns>
    public bool Revise(Action getAction, int count)
    {
        if (NowThisPanelShow && offer.getAction == getAction)
        {
            Fill(offer = offer with { count = count });
            return true;
        }

        var waiting = waitLineQueue.Find(waitLineQueue.FirstOrDefault(item => item.getAction == getAction));
        waiting?.Value = waiting.Value with { count = count };
        return waiting is not null;
    }

    public void OkBtnClicked()
    {
        if (Take())
            Pay(offer.getAction);
    }

    /// <summary>A double that cannot be had leaves the reward on offer, to be taken plainly or doubled later.</summary>
    public void AdShowBtnClicked()
    {
        if (Take())
            ADControl.current.ShowRewardedAd(() => Pay(offer.adShowAction), OfferAgain);
    }

    /// <summary>Flies in a reward that the pop-up did not offer.</summary>
    public void ShowEffectIndependent(int itemCount, CurrencyType __itemType) =>
        SpecialItemEffect.current.EffectStart(itemCount, __itemType, null);

    private void ShowEffect() => SpecialItemEffect.current.EffectStart(offer.count, offer.itemType, ServeQueue);

    private bool Take()
    {
        if (!NowThisPanelShow)
            return false;
        taken = true;
        HideUI();
        return true;
    }

    private void Pay(Action? payment)
    {
        Invoke(nameof(ShowEffect), ShowEffect, FlyInDelay);
        payment?.Invoke();
    }

    private void ServeQueue()
    {
        nowShow = waitLineQueue.Count > 0;
        if (nowShow)
            UIPanelControl.current.WhenAccepting(Offer);
    }

    private void Offer()
    {
        Log.Info($"waitLine : {waitLineQueue.Count}");
        (offer, taken) = (waitLineQueue.First!.Value, false);
        waitLineQueue.RemoveFirst();
        Fill(offer);
        ShowUIDrillDownRestrictBackBtn(KeepUntaken);
    }

    /// <summary>Another panel has closed this one; the reward is offered again over it.</summary>
    private void KeepUntaken()
    {
        if (!taken)
            OfferAgain();
    }

    private void OfferAgain()
    {
        waitLineQueue.AddFirst(offer);
        InvokeRealtime(nameof(ServeQueue), ServeQueue, FlyInDelay);
    }

    private readonly record struct QueueItem(
        CurrencyType itemType, string title, int count, Action? getAction, Action? adShowAction, bool needAdShow);
}
