/*
 * Carries a training run from its reward to the way out. MakeSandbagResults draws the reward and
 * must come first, because DropMasteryBook reads it to choose the books and Show pays it into the
 * save. Closing the panel by any route ends in Leave, which reads goingAgain to choose between the
 * field and another run.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Draws a training run's reward, pays it, and leads back to the field or into the next run.</summary>
public sealed partial class DungeonResults : UIPanelBack
{
    private const float AutoCloseSeconds = 0.8f;

    private TrainingReward reward;
    private bool goingAgain;

    public DungeonResults()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static DungeonResults current => App.Find<DungeonResults>();

    public void MakeSandbagResults() => reward = TrainingReward.Draw(
        BasicData.UserPosition,
        HeroEquipData.current.getCurrentWeapon(out _).category,
        HeroControl.current.heroStatus.armorCategory);

    public void DropMasteryBook()
    {
        if (!CurrencyData.current.UseTrainTicket())
            return;
        // A mastery drops a book only if its gear was worn and earned points, so at most two of
        // the five appear: one for the weapon and one for the armour.
        List<Items.Category> books = [.. Mastery.All.Where(each => reward.For(each.Gear) > 0).Select(each => each.BookCategory)];
        ItemDropObjectPool.current.ItemMasteryBookDrop(books);
    }

    public void Show()
    {
        // Cleared at each showing, so that an earlier automatic run does not send the player back
        // in after closing by hand.
        goingAgain = false;
        ShowUIDrillDown(Leave);
        Pay();
        var control = DungeonControl.current;
        OkBtnObject.SetActive(!control.AutoSandBag);
        if (!control.AutoSandBag)
            return;
        // With automatic training on, the OK button is hidden and a timer closes the panel. A
        // ticket left over starts the next run; without one the automatic mode is switched off
        // first.
        if (CurrencyData.current.TrainingTicket > 0)
        {
            Invoke(nameof(AutoEnterSandbag), AutoEnterSandbag, AutoCloseSeconds);
        }
        else
        {
            control.AutoSandbagOff();
            Invoke(nameof(OkBtnClicked), OkBtnClicked, AutoCloseSeconds);
        }
    }

    public void OkBtnClicked() => HideUI();

    public void AutoEnterSandbag()
    {
        // Must be set before HideUI, since Leave reads it when the panel closes.
        goingAgain = true;
        HideUI();
    }

    private void Pay()
    {
        foreach (var (mastery, cell) in Mastery.All.Zip(cells))
        {
            var (before, added) = (mastery.Get(), reward.For(mastery.Gear));
            mastery.Set(before + added);
            Log.Info($"{mastery.Book} : {before + added} : {before}");
            cell.SetData(mastery.Book, Sprite.Load($"items/{mastery.Book}"), before, added);
        }
        // An emptied reward yields 0 for each mastery, so showing the panel again without a new
        // draw pays nothing twice.
        reward = default;
        HeroControl.current.heroStatus.EquipmentSetting();
    }

    /// <summary>Runs whatever closes the panel, so that the hero is never left on the training ground.</summary>
    private void Leave()
    {
        // A timer from Show may still be pending if the panel was closed in another way; left
        // running, it would act on a panel that is already gone.
        CancelInvoke();
        DungeonSandbag.current.SetActive(false);
        if (goingAgain)
        {
            HeroControl.current.SandbagEndGameRestart(autoEnter: true);
        }
        else
        {
            DungeonControl.current.SandBagDungeonUIOn(false);
            HeroControl.current.SandbagEndGameRestart(autoEnter: false);
        }
        FirstMissionData.current.complete(FirstMission.trainDungeon);
        TimeMissionData.current.SetMissionValue(TimeMission.trainDungen, 1);
    }
}
