/*
 * Writes the developer's chosen values into the player's data. SetDataWithDelay is the entry:
 * Start schedules it, and it returns at once unless isDevMode is on. It then moves the hero,
 * grants collections and currencies and sets levels, with each grant behind its own flag. Grants
 * made with += pile up from one start to the next while their flag stays on, whereas assigned
 * values come out the same.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Shell;

public sealed partial class GameControl
{
    private const int FloorsInAPainBand = 50;
    private const int FloorsInADificulty = 100;

    /// <summary>Makes the grants whose switches are on. They are saved, and made again at every start.</summary>
    public void SetDataWithDelay()
    {
        if (!isDevMode)
            return;
        MoveHero();
        When(testGiftBoxValue, () => StartRoutine(testGiftboxValue()));
        GrantCollections();
        GrantCurrencies();
        SetLevels();
        // The flag says whether to write and the second property what to write, so the flag with a
        // value of false turns the speed-up off.
        When(SetPermernentSpeedUp, () => SpeedUpAd.current.PermernentSpeedUp = permernentSpeedUp);
        When(SetDoubleSpeed, () => SpeedUpAd.current.PermernentDoubleSpeed = doubleSpeed);
        When(remainSpeedUpTimeZero, SpeedUpAd.current.RemainTimeToZero);
    }

    /// <summary>
    /// Takes the grant as an action so that its body, including the objects it looks up, is not
    /// evaluated while the flag is off.
    /// </summary>
    private static void When(bool on, Action grant)
    {
        if (on)
            grant();
    }

    private void MoveHero()
    {
        if (setStage)
        {
            BasicData.currentStage = stage;
            // PainLoad follows from the stage only at PainLoadDificulty. Stages 1 to 50 give
            // (stage - 1) / 50 = 0, and stages 51 to 100 give 1.
            if (BasicData.currentDificulty == BasicData.PainLoadDificulty)
                BasicData.PainLoad = (stage - 1) / FloorsInAPainBand;
        }
        if (!setDificulty)
            return;
        BasicData.currentDificulty = dificulty;
        // From PainLoadDificulty upwards the stage and PainLoad stay as they are. Below it
        // PainLoad returns to 0 and the stage is held to 100, so stage 130 becomes 100.
        if (dificulty >= BasicData.PainLoadDificulty)
            return;
        BasicData.PainLoad = 0;
        if (BasicData.currentStage > FloorsInADificulty)
            BasicData.currentStage = FloorsInADificulty;
    }

    private void GrantCurrencies()
    {
        var wallet = CurrencyData.current;
        // Both fairystone lines use fairystoneAmount; with both flags on, it is added first and
        // then passed to the reduction.
        When(addFairystone, () => wallet.AddFairystone(fairystoneAmount, CurrencyData.FairystoneReason.devTest));
        When(reduceFairystone, () => wallet.ReduceFairystoneForDev(fairystoneAmount));
        When(addAccStone, () => wallet.enhance_gem_acc += AccStoneValue);
        When(addPetStone, () => wallet.AddPetStone(petStoneValue));
        When(addSkinStone, () => wallet.AddSkinStone(skinStoneValue));
        When(addArmorStone, () => wallet.enhance_gem_armor += ArmorStoneValue);
        When(addWeaponStone, () => wallet.enhance_gem_weapon += WeaponStoneValue);
        When(addInfinityGem, () => wallet.enhance_gem_infinity += InfinityGemValue);
        When(addSummonGem, () => wallet.SummonGem += SummonGemCount);
        When(addSummonerCurrency, () => wallet.SummonCurrency += SummonerCurrency);
        When(addTrainTicket, () => wallet.AddTrainTicket(trainTicketCount));
        When(addBossChallengeTicket, () => wallet.AddBossTicket(bossChallengeTicketCount));
        When(addAdSkipTicket, () => wallet.AddAdSkipTicket(adSkipTicket));
        // Setting comes before adding, and both use EssenceCount, so with both flags on the
        // addition works on the amount just set.
        When(setEssence, () => wallet.SetEssenceForDev(EssenceCount));
        When(addEssence, () => wallet.AddEssence(EssenceCount));
    }

    private void GrantCollections()
    {
        When(setHeroSkin, () => HeroSaveData.current.currentSkin = heroSkin);
        When(setStageChest, () => ChestData.current.SetChestCountForDev(stageChestCount));
        if (!setHeroPieceCount)
            return;
        // The record belongs to lvSkin, not to the heroSkin put on above. The changed record is
        // handed back through SetHeroSkinData, which has to follow the new piece count.
        var record = HeroSkinData.current.getSkinObject(lvSkin);
        record.pieceCount = heroSkinPieceCount;
        HeroSkinData.current.SetHeroSkinData(record);
    }

    private void SetLevels()
    {
        // One flag covers a whole group of options, and the test for a level above 0 leaves out
        // those not filled in. With setHeroLv on and only dexLv set to 20, dex alone changes.
        var hero = HeroSaveData.current;
        (bool On, Items.Option Option, int Level)[] levels =
        [
            (setHeroLv, Items.Option.strength, strenthLv),
            (setHeroLv, Items.Option.dex, dexLv),
            (setHeroLv, Items.Option.intelligent, inteligentLv),
            (setHeroLv, Items.Option.stamina, staminaLv),
            (setHeroMasteryValue, Items.Option.swordMastery, swordMastery),
            (setHeroMasteryValue, Items.Option.daggerMastery, daggerMastery),
            (setHeroMasteryValue, Items.Option.hammerMastery, hammerMastery),
            (setHeroMasteryValue, Items.Option.lightArmorMastery, lightArmorMastery),
            (setHeroMasteryValue, Items.Option.heavyArmorMastery, heavyArmorMastery),
        ];
        foreach (var (on, option, level) in levels)
            When(on && level > 0, () => hero.SetDataForDev(option, level));
        // These four have no test for a level above 0, so a flag switched on without its value
        // passes 0 on.
        When(setStrenthLv, () => hero.SetLvForDev(strenth, EssenceLvUpType.strength));
        When(setDexLv, () => hero.SetLvForDev(dex, EssenceLvUpType.dex));
        When(setInteliLv, () => hero.SetLvForDev(inteligent, EssenceLvUpType.intelligent));
        When(setStaminaLv, () => hero.SetLvForDev(stamina, EssenceLvUpType.stamina));
    }

    private IEnumerator<Wait> testGiftboxValue()
    {
        for (var i = 0; i < AddBoxValueCount; i++)
            yield return Wait.Seconds(0.02f);
    }
}
