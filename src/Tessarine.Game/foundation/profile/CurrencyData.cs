/*
 * Stores the player's balances in saved values, and handles the fairystones itself. The
 * constructor publishes the wallet so that current can find it, and SetData then binds each
 * balance to its key; until that has run, the properties have nothing to read. The screen's labels
 * must be handed over before SetData, which fills them at its end. Fairystone methods change the
 * balance through the property and then decide how the label follows.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>The wallet: everything countable that the player spends or is paid in.</summary>
public sealed partial class CurrencyData : DataBase
{
    public const string category = "currency_data";

    private KvSecureInt _fariystone;
    /// <summary>
    /// The daily part of the training tickets; the field below holds the granted part. They are
    /// saved under separate keys so that a daily refill leaves granted tickets alone.
    /// </summary>
    private KvSecureInt trainingTicket;
    private KvSecureInt trainingTicketAdded;
    private KvSecureInt bossChallengeTicket;
    private KvSecureInt bossChallengeTicketAdded;
    private KvInt pvpTicket;
    private KvSecureInt _enhance_gem_acc;
    private KvSecureInt _enhance_gem_armor;
    private KvSecureInt _enhance_gem_weapon;
    private KvSecureInt _enhance_gem_infinity;
    private KvSecureInt _itemUnbrokenShield;
    private KvSecureInt _petStone;
    private KvSecureInt _petGachTicket;
    private KvSecureInt _skinStone;
    private KvSecureInt _skinTicket;
    private KvSecureInt adSkipTicket;
    private KvSecureLong _essenceCount;
    private KvSecureInt _doubleEssencePotion;
    private KvSecureInt _summonGem;
    private KvSecureInt _summonCurrency;

    public CurrencyData() => App.Publish(this);

    public static CurrencyData current => App.Find<CurrencyData>();

    public int fairystone
    {
        get => _fariystone.val;
        set
        {
            // The balance cannot go below 0. Only the event is raised here, not the label, so that
            // a method can either show the new amount at once or hold it back for a count up.
            _fariystone.val = Math.Max(value, 0);
            Forwarded.fairystoneChangeEvent?.Invoke(fairystone);
        }
    }

    /// <summary>Binds the balances. The odd spellings of the keys are those of existing saves.</summary>
    public void SetData()
    {
        _fariystone = new KvSecureInt(category, "fairystone");
        trainingTicket = new KvSecureInt(category, "trainTicket");
        trainingTicketAdded = new KvSecureInt(category, "trainTicketAdded");
        bossChallengeTicket = new KvSecureInt(category, "bossChallengeTicket");
        bossChallengeTicketAdded = new KvSecureInt(category, "bossChallengeTicketAdded");
        pvpTicket = new KvInt(category, "pvpTicket");
        _enhance_gem_acc = new KvSecureInt(category, "enhanceGem_acc");
        _enhance_gem_armor = new KvSecureInt(category, "enhacneGem_armor");
        _enhance_gem_weapon = new KvSecureInt(category, "enhanceGem_weapon");
        _enhance_gem_infinity = new KvSecureInt(category, "enhanceGem_infinity");
        _itemUnbrokenShield = new KvSecureInt(category, "itemUnbrokenShield");
        _petStone = new KvSecureInt(category, "petStone");
        _petGachTicket = new KvSecureInt(category, "petGachTicket");
        _skinStone = new KvSecureInt(category, "skinStone");
        _skinTicket = new KvSecureInt(category, "skinTicket");
        adSkipTicket = new KvSecureInt(category, "adskipTicket");
        _essenceCount = new KvSecureLong(category, "essenceCount");
        _doubleEssencePotion = new KvSecureInt(category, "doubleEssencePotion");
        _summonGem = new KvSecureInt(category, "sumongem");
        _summonCurrency = new KvSecureInt(category, "summonC");
        // A negative saved balance is reset to 0. This goes through the setter, so it also raises
        // the gem events and redraws the gem counter.
        if (enhance_gem_infinity < 0)
            enhance_gem_infinity = 0;

        // These read the balances, so they have to follow the binding above.
        ShowFairystone();
        ShowInfinityGems();
        ShowSummonGems();
        EssenceLvUpUIControl.current.addEvent();
    }

    public void AddFairystone(int count, FairystoneReason reason)
    {
        fairystone += count;
        ShowFairystone();
    }

    /// <summary>Pays at once, but the counter waits for <see cref="CountUpFairystone"/>.</summary>
    public void AddFairystoneCountUp(int count, FairystoneReason reason)
    {
        fairystone += count;
        // The setter has already stored the amount and raised its event; only the label lags
        // behind. With 100 held and 50 added, fairystone is 150 before the label starts to roll.
        FairystoneAmountLabel.PrepareValue(fairystone);
    }

    public void CountUpFairystone(float duration) => FairystoneAmountLabel.CountUpNow(duration);

    /// <summary>Whether the player can pay; a pop-up says so when they cannot.</summary>
    public bool checkFairystone(int amount)
    {
        // This only asks and spends nothing, so a caller still has to call UseFairystone to take
        // the payment.
        if (fairystone < amount)
        {
            PopUp.Show("", TextUnit.Get(defaults.notEnoughFairy), TextUnit.OK, null);
            return false;
        }

        return true;
    }

    /// <summary>Spends if the player can pay; a toast says so when they cannot.</summary>
    public bool UseFairystone(int amount)
    {
        // Checking first means a purchase is paid in full or not at all: with 30 held, a price of
        // 50 returns false and leaves 30. Without it, the setter's floor of 0 would take the 30
        // and let the purchase through.
        if (fairystone < amount)
        {
            ToastMessageObject.current.notEnoughFairystone();
            return false;
        }

        fairystone -= amount;
        ShowFairystone();
        return true;
    }

    public void ReduceFairystoneForDev(int amount)
    {
        // Outside developer mode this does nothing. Within it the usual spending rules hold, so an
        // amount above the balance takes nothing and shows the toast.
        if (GameControl.current.isDevMode)
            UseFairystone(amount);
    }
}
