/*
 * Shows what the last draw in ChestStaticData gave and offers the next stage chest. ShowResults
 * fills the card slots and schedules SetMaxLv, which a second later counts down the cards at their
 * last level and shows the stones instead. ResultClose hides the panel and deactivates
 * ChestControl; the next button does the same and then opens another chest after a short delay.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>All the cards of an opening side by side, and the way on to the next stage chest.</summary>
public sealed partial class ChestResultControl : Layer
{
    /// <summary>
    /// The last of four cards has popped in after 0.18 + 0.25 = 0.43 seconds, so the counts change
    /// only once the cards stand.
    /// </summary>
    private const float ConversionDelay = 1;
    private const float NextChestDelay = 0.4f;

    /// <summary>
    /// Armed by ShowResults and cleared by the first press of the next button, so a double press
    /// opens one chest.
    /// </summary>
    private bool showthis;

    public ChestResultControl()
    {
        App.Publish(this);
        NextBoxOpenBtn = new PriceButton(TextUnit.Of("chestNext"), CurrencyType.rewardBox, NextBoxOpenBtnClcicked);
        Add(BackgroundObject = BuildView().Hidden());
    }

    public static ChestResultControl current => App.Find<ChestResultControl>();

    public Node BackgroundObject { get; }

    private static bool OfStageChest => ChestControl.current._chestType == ChestType.stage;

    public void ShowResults()
    {
        var (rewards, kind) =
            (ChestStaticData.current.chestRewardObjects, ChestAnimAction.CurrencyOf(ChestControl.current._chestType));
        (showthis, BackgroundObject.Active) = (true, true);
        (TitleLabel.textUnit, chestImage.Sprite) = (TextUnit.Of($"{kind}"), Sprite.Load($"chests/{kind}_open"));
        (NextBoxOpenBtn.Active, NextBoxOpenBtn.Price) =
            (OfStageChest && ChestData.current.ChestCount > 0, ChestData.current.ChestCount);
        foreach (var (i, card) in chestObjects.Index())
        {
            card.SetActive(i < rewards.Count);
            if (card.Active)
            {
                card.SetReward(rewards[i]);
                card.Scale = 0;
                card.ScaleTo(1, 0.25f).SetEase(Ease.OutBack).Delay(0.06f * i);
            }
        }

        // Drops a conversion still pending from an earlier result, which would otherwise hit the
        // new cards too early.
        CancelInvoke(nameof(SetMaxLv));
        Invoke(nameof(SetMaxLv), SetMaxLv, ConversionDelay);
    }

    /// <summary>Shows the pieces of cards at their last level turning into the stones that were paid for them.</summary>
    public void SetMaxLv()
    {
        var converted = 0;
        foreach (var card in chestObjects.Where(card => card is { Active: true, isMaxLv: true }))
        {
            var stones = card._rewardObject.rewardCount * FormulaData.cardToStoneVal;
            converted += stones;
            card.MaxLvSetCount(0);
            if (OfStageChest)
            {
                var kind = card._rewardObject.rewardType == ChestRewardType.pet ? CurrencyType.petStone : CurrencyType.skinStone;
                SpecialItemEffect.current.EffectStart(stones, kind, null);
            }
        }

        if (!OfStageChest && converted > 0)
        {
            // The stones are the last card of a box, because DrawBox credits them after the pets
            // or skins. With 20 stones on it and 30 converted, its label counts from 20 up to 50.
            var stoneObject = chestObjects.Last(card => card.Active);
            stoneObject.MaxLvSetCount(stoneObject._rewardObject.rewardCount + converted);
        }
    }

    public void ResultClose()
    {
        BackgroundObject.SetActive(false);
        ChestControl.current.deactive();
    }

    public void NextBoxOpenBtnClcicked()
    {
        if (showthis)
        {
            showthis = false;
            ResultClose();
            Invoke(nameof(chestOpen), chestOpen, NextChestDelay);
        }
    }

    private static void chestOpen() => ChestControl.current.StageChestOpen();
}
