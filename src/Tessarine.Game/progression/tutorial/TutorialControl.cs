/*
 * Drives the tutorial from GameStart to its reward. GameStart shows the first text and waits for a
 * pickup; ItemGetStart then holds saving and brings up Next, and each press advances currentStatus
 * and runs the chain for it. Reaching tutorialEnd or confirming a skip leads to Finish, which
 * cancels pending steps and goes on to tutorialEnd1 for the reward and the release of saving and
 * the back button.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>
/// Leads a new player through the first run. It lies over the whole game and takes every touch, and holds saving from the
/// first pickup, so that the tutorial is all or nothing. Only the shared pop-up stays above it.
/// </summary>
public sealed partial class TutorialControl : Node
{
    private const int RewardFairystones = 300;
    private const int MostItemsWithoutStarterGear = 9;
    /// <summary>
    /// Keeps the gauge from starting empty: tutorial1 gives 2/22, about 0.09, and tutorialEnd gives
    /// 22/22.
    /// </summary>
    private const int GaugeHeadStart = 2;
    private const float GaugeSeconds = 0.3f;

    private Tween? gaugeTween;
    private bool startTutorial;
    /// <summary>
    /// True while a press of Next is to be ignored: from the start and after each press, until Say
    /// clears it.
    /// </summary>
    private bool nextBtnChk = true;
    /// <summary>
    /// Stays true once set, so IsRunning is already false while the panel is still closing.
    /// </summary>
    private bool ending;

    public TutorialControl()
    {
        App.Publish(this);
        BuildView();
    }

    /// <summary>
    /// The order is the lesson order: NextBtnClicked steps through it by one, ProgressAt counts
    /// with it and PanelTop compares against it. Analytics receives the names as they are spelled.
    /// </summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum tutorialStatus
    {
        tutorial1,
        tutorial2,
        StatusShow,
        tutorial3,
        itemSelect,
        tutorial4,
        equipItem,
        tutorial5,
        tutorial6,
        itemExtract,
        tutorial7,
        tutorial8,
        tutorial9,
        showLvUp,
        tutorial10,
        tutorial11,
        tutorial12,
        tutorial13,
        soketSetIn,
        tutorial14,
        tutorialEnd,
    }

    public static TutorialControl current => App.Find<TutorialControl>();

    public tutorialStatus currentStatus
    {
        get;
        set
        {
            field = value;
            AnalyticsControl.SetCustomEvevnt(value.ToString());
            // The new tween starts from the value shown now, so the old one must stop, or both
            // would write the gauge.
            gaugeTween?.Kill();
            gaugeTween =
                Tween.Value(
                    TutorialProgressGauge.Value, ProgressAt(value), GaugeSeconds, share => TutorialProgressGauge.Value = share);
        }
    }

    private bool IsRunning => TutorialCanvas.Active && !ending;

    public void GameStart()
    {
        TutorialCanvas.Active = true;
        TutorialProgressGauge.Value = ProgressAt(tutorialStatus.tutorial1);
        FairystoneProgressObject.ScaleTo(1.1f, GaugeSeconds).Loops(Tween.Forever, yoyo: true);
        UIPanelControl.current.StrongBackBtnRestrict = true;
        currentStatus = tutorialStatus.tutorial1;
        SetText();
        ShowPanel();
        Run(After(1), Do(() => ToastMessageObject.current.Show(TextUnit.Get(defaults.tutorialDontStop))));
    }

    /// <summary>Told of every pickup; the first one starts the lessons.</summary>
    public void ItemGetStart()
    {
        if (startTutorial || !IsRunning)
            return;

        startTutorial = SaveData.current.dataSaveRestrict = true;
        Run(PutPanelAway(1), Say(tutorialStatus.tutorial2));
    }

    public void NextBtnClicked()
    {
        if (nextBtnChk || !IsRunning)
            return;

        (nextbtn.Active, nextBtnChk) = (false, true);
        // The increment goes through the setter, so it also reports the status and moves the
        // gauge. From tutorial14 it gives tutorialEnd, and no further chain is picked.
        if (++currentStatus == tutorialStatus.tutorialEnd)
            Finish(AnalyticsKey.TutorialEnd);
        else
            Run(ChainOf(currentStatus));
    }

    public void TutorialSkip() => PopUp.Ask(defaults.tutorialSkipExplain, tutorialSkip);

    public void SetText() => TutorialTextLabel.textUnit = TextUnit.GetTextUnit(StringFileName.tutorial, currentStatus);

    private static float ProgressAt(tutorialStatus status) =>
        ((float)status + GaugeHeadStart) / ((float)tutorialStatus.tutorialEnd + GaugeHeadStart);

    /// <summary>A player who skips may have extracted what the hero started with.</summary>
    private static void itemCheck()
    {
        // Nine items or fewer bring the default items back; ten or more leave the inventory as it
        // is.
        if (ItemSavedData.current.savedItemObjects.Count <= MostItemsWithoutStarterGear)
        {
            MainController.current._addDefalutsItem();
            SaveData.SaveActucal();
        }
    }

    private void tutorialSkip()
    {
        if (IsRunning)
        {
            Finish(AnalyticsKey.TutorialSkip);
            // Finish reaches tutorialEnd1 after 0.4 seconds and this check comes at 0.8, once
            // saving is allowed again. It is queued after Finish, whose CancelInvoke would drop
            // it.
            Run(After(2 * Pause), Do(itemCheck));
        }
    }

    private void Finish(AnalyticsKey how)
    {
        ending = true;
        // Comes before the closing chain is queued, since that chain waits under the same name.
        CancelInvoke(nameof(Step));
        arrow.Hide();
        TutorialTargets.TidyUp();
        AnalyticsControl.SetCustomEvent(how);
        Run(PutPanelAway(Pause), Do(tutorialEnd1));
    }

    private void tutorialEnd1()
    {
        CurrencyData.current.AddFairystone(RewardFairystones, CurrencyData.FairystoneReason.mission);
        Rewards.Announce(CurrencyData.CurrencyType.fairystone, RewardFairystones, TextUnit.Get(defaults.tutorialComplete));
        TutorialData.current.Complete = true;
        SaveData.current.dataSaveRestrict = UIPanelControl.current.StrongBackBtnRestrict = false;
        FirstMissionData.current.complete(FirstMission.tutorialEnd);
        FairystoneProgressObject.KillTweens();
        TutorialCanvas.Active = false;
    }
}
