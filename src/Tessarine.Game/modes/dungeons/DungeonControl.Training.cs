/*
 * Arms a training run, shows its clock and brings it to its result. ArmTraining needs a ticket and
 * arms the mode; StartSandbagBattle then runs CountDown, which stops the fight and slides the
 * time-out ribbon in. HideObject slides it out again and leads to showResult, which ends the mode.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// The training ground: ten seconds against a sandbag.
public sealed partial class DungeonControl
{
    private const int TrainingSeconds = 10;
    private const float TimeOutStaySeconds = 1.6f;
    private const float SlideSeconds = 0.3f;
    /// <summary>
    /// The ribbon's resting offset: it slides from here to 0 to appear, and back to leave.
    /// </summary>
    private const float ParkedX = -1000;

    public bool AutoSandBag { get; private set; }

    public void SandBagDungeonEnterBtnClicked()
    {
        if (MayArm())
            ArmTraining();
    }

    /// <summary>What the button does once the mode switch has let it, and what the auto re-entry does after a run.</summary>
    public void ArmTraining()
    {
        if (CurrencyData.current.TrainingTicket < 1)
        {
            TellNoTicket();
            return;
        }
        Arm(Dungeon.sandbag);
        SetDungeonLabel(TextUnit.Get(defaults.dungeonTrain));
        DungeonResults.current.MakeSandbagResults();
    }

    public void SandBagDungeonUIOn(bool On)
    {
        Log.Info($"SandBagDungeonUIOn : {On}");
        trainingTimer.SetActive(On);
        TimeOutTransform.SetActive(false);
        TimeOutTransform.MoveX(ParkedX, SlideSeconds).SetEase(Ease.OutQuad);
        ShowSeconds(TrainingSeconds);
    }

    public void StartSandbagBattle() => StartRoutine(CountDown());

    /// <summary>
    /// The result hangs on the slide's completion, so it comes only once the ribbon has left.
    /// </summary>
    public void HideObject() => TimeOutTransform.MoveX(ParkedX, SlideSeconds).SetEase(Ease.OutQuad).OnComplete(showResult);

    public void showResult()
    {
        UIPanelControl.current.WhenAccepting(DungeonResults.current.Show);
        // Comes before DungeonBattleEnd, which may arm a boss challenge when AutoBossBattle is on;
        // ending the mode afterwards would act on that new one.
        FieldProgress.current.EndMode();
        DungeonBattleEnd();
    }

    public void AutoSandbagBtnClicked()
    {
        AutoSandBag = !AutoSandBag;
        SetAutoSandBagBtn();
    }

    public void AutoSandbagOff()
    {
        AutoSandBag = false;
        SetAutoSandBagBtn();
    }

    public void SetAutoSandBagBtn() => AutoSandbagBtn.Show(AutoSandBag);

    private IEnumerator<Wait> CountDown()
    {
        // Shows 10, 09 and so on to 01 for a second each, so 00 and the stop come after ten
        // seconds.
        for (var left = TrainingSeconds; left > 0; left--)
        {
            ShowSeconds(left);
            yield return Wait.Seconds(1);
        }
        ShowSeconds(0);
        HeroControl.current.StopSandbagFight();
        DungeonResults.current.DropMasteryBook();
        TimeOutTransform.SetActive(true);
        TimeOutTransform.MoveX(0, SlideSeconds).SetEase(Ease.OutQuad);
        // Counted from the start of the slide in, which takes 0.3 of the 1.6 seconds, so the
        // ribbon stands still for about 1.3.
        Invoke(nameof(HideObject), HideObject, TimeOutStaySeconds);
    }

    private void ShowSeconds(int seconds)
    {
        TimerText.text = $"{seconds:00}";
        TimerText.Bounce(1.2f);
    }
}
