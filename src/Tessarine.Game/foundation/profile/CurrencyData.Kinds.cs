/*
 * Names the kinds of reward and pays them by kind. AddCurrency passes each kind on to the wallet
 * property or method that owns the balance, so the caps, events and badges there apply as in a
 * direct call. Boxes go to ChestData and the timed double event to DoubleEssenceControl, so those
 * kinds change no balance here.
 */
using Tessarine.Engine;
using Tessarine.Game.Collections;

namespace Tessarine.Game.Foundation;

// The kinds of reward, and the one way to pay any of them.
public sealed partial class CurrencyData
{
    /// <summary>
    /// The member names are also sprite names, so renaming one changes the path that getCurrencyImg
    /// loads: petStone is read from currency/petStone.
    /// </summary>
    public enum CurrencyType
    {
        fairystone,
        gem_enhance_acce,
        gem_enhance_defence,
        gem_enhance_weapon,
        petStone,
        skinStone,
        unbroken_shield,
        bossChallenge_ticket,
        training_ticket,
        pvp_ticket,
        ad_skip_ticket,
        essence,
        rewardBox,
        petBoxRare,
        skinBoxRare,
        petBox,
        skinBox,
        gem_enhance_infinity,
        essenceDouble,
        essenceDoublePotion,
        summonGem,
        summonCurrency,
    }

    public enum FairystoneReason
    {
        buy,
        box,
        ad,
        mission,
        daily,
        postBox,
        devTest,
    }

    public Sprite getCurrencyImg(CurrencyType kind) => Sprite.Load($"currency/{kind}");

    /// <summary>Pays nothing for the potion, nor for fairystones, which need a reason: see <see cref="AddFairystone"/>.</summary>
    public void AddCurrency(int count, CurrencyType kind)
    {
        // There is no default case, so a kind added to the enum is silently ignored until it gets
        // a case here.
        switch (kind)
        {
            case CurrencyType.gem_enhance_acce:
                enhance_gem_acc += count;
                break;
            case CurrencyType.gem_enhance_defence:
                enhance_gem_armor += count;
                break;
            case CurrencyType.gem_enhance_weapon:
                enhance_gem_weapon += count;
                break;
            case CurrencyType.gem_enhance_infinity:
                enhance_gem_infinity += count;
                break;
            case CurrencyType.petStone:
                AddPetStone(count);
                break;
            case CurrencyType.skinStone:
                AddSkinStone(count);
                break;
            case CurrencyType.unbroken_shield:
                itemUnbrokenShield += count;
                break;
            case CurrencyType.bossChallenge_ticket:
                AddBossTicket(count);
                break;
            case CurrencyType.training_ticket:
                AddTrainTicket(count);
                break;
            case CurrencyType.pvp_ticket:
                AddPvpTicket(count);
                break;
            case CurrencyType.ad_skip_ticket:
                AddAdSkipTicket(count);
                break;
            case CurrencyType.essence:
                // The balance may rise by more than count. With a hero bonus of 20 percent during
                // the double event, 100 pays (100 + 20) * 2 = 240.
                AddEssence(count);
                break;
            case CurrencyType.rewardBox:
                // The chest has to be added before the stage is asked to open one.
                ChestData.current.AddChest(count);
                ChestControl.current.StageChestOpen();
                break;
            // Both kinds share one call, and only petBox itself counts as normal.
            case CurrencyType.petBox or CurrencyType.petBoxRare:
                ChestData.current.addPetBox(count, isNormal: kind == CurrencyType.petBox);
                break;
            case CurrencyType.skinBox or CurrencyType.skinBoxRare:
                ChestData.current.addSkinBox(count, isNormal: kind == CurrencyType.skinBox);
                break;
            case CurrencyType.essenceDouble:
                // Here count is a length in hours, not an amount. The flag and the duration are
                // set before the event is started.
                DoubleEssenceControl.current.NowDouble = true;
                DoubleEssenceControl.current.DoubleEventDurationHour = count;
                DoubleEssenceControl.current.DoubleEventStart();
                break;
            case CurrencyType.summonGem:
                // The setter caps the balance, so whatever goes beyond the maximum is lost.
                SummonGem += count;
                break;
            case CurrencyType.summonCurrency:
                SummonCurrency += count;
                break;
        }
    }

    public void testChest() => AddCurrency(1, CurrencyType.rewardBox);
}
