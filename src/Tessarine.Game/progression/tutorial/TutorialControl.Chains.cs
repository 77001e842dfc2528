/*
 * Scripts the lessons as chains of steps, each handed the rest of its chain as an action to call
 * when it is done. ChainOf picks the chain for the status that a press of Next has reached, and
 * Run plays it across timers and touches. Each of these chains comes to Say, which shows a text
 * and gives Next back for the following press.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Progression.TutorialControl.tutorialStatus;
using static Tessarine.Game.Progression.TutorialTargets;

namespace Tessarine.Game.Progression;

// What follows each press of Next.
public sealed partial class TutorialControl
{
    private const float Pause = 0.4f;
    private const float ShortPause = 0.3f;
    private const int GiftEssence = 5;

    /// <summary>Does its part, and calls <paramref name="next"/> when the chain may go on.</summary>
    private delegate void Step(Action next);

    /// <summary>
    /// An empty chain ends the recursion. A step that does not call next stops the chain there.
    /// </summary>
    private static void Run(params Step[] chain)
    {
        if (chain is [var first, .. var rest])
            first(() => Run(rest));
    }

    private static Step Do(Action action) => next =>
    {
        action();
        next();
    };

    private static void GiveEssence() => CurrencyData.current.AddCurrency(GiftEssence, CurrencyData.CurrencyType.essence);

    /// <summary>
    /// A chain may close on a later status than it was picked for: equipItem says tutorial5, so the
    /// next press moves to tutorial6. The arrow that StatusShow leaves on the attack stat has no
    /// action, so itemSelect's TouchedTarget only hides it.
    /// </summary>
    private Step[] ChainOf(tutorialStatus status) => status switch
    {
        StatusShow =>
        [
            PutPanelAway(ShortPause), PointAt(statusBtn), PointAt(FirstRow), After(Pause),
            Say(tutorial3), Do(() => arrow.Show(attackStat(), action: null)),
        ],
        itemSelect => [Do(arrow.TouchedTarget), PutPanelAway(Pause), Say(tutorial4)],
        equipItem => [PutPanelAway(Pause), PointAt(EquipBtn), After(1), Say(tutorial5)],
        itemExtract =>
        [
            PutPanelAway(Pause), PointAt(FirstRow), After(ShortPause), PointAt(itemExtractBtn), After(ShortPause), Say(tutorial7),
        ],
        tutorial8 => [Do(GiveEssence), PutPanelAway(Pause), Say()],
        tutorial9 => [Say()],
        showLvUp => [PutPanelAway(Pause), Do(CloseItem), PointAt(LevelUpTab), After(ShortPause), Say(tutorial10)],
        tutorial11 => [PutPanelAway(Pause), PointAt(strenthLvUpBtn), After(ShortPause), Say(tutorial11)],
        soketSetIn =>
        [
            PutPanelAway(ShortPause), After(Pause), PointAt(swordCell), After(Pause), PointAt(socketBtn), After(Pause),
            PointAt(FirstRow), After(Pause), PointAt(SocketSetBtn, SetGem), After(ShortPause), Say(tutorial14),
        ],
        _ => [PutPanelAway(Pause), Say()],
    };

    /// <summary>
    /// The waits share one name, so that Finish can cancel a pending step with one CancelInvoke.
    /// </summary>
    private Step After(float seconds) => next => Invoke(nameof(Step), next, seconds);

    private Step PutPanelAway(float seconds) => next =>
    {
        HidePanel();
        After(seconds)(next);
    };

    /// <summary>Shows the text of a status, or of the current one, with the Next button.</summary>
    private Step Say(tutorialStatus? status = null) => Do(() =>
    {
        if (status is { } reached)
            currentStatus = reached;

        // The text and the panel's position are both read from currentStatus, so the status is set
        // first.
        SetText();
        (nextbtn.Active, nextBtnChk) = (true, false);
        ShowPanel();
    });

    /// <summary>Waits for a touch on a control, which then clicks it. Without the control it waits for the skip.</summary>
    private Step PointAt(Func<Control?> find, Action? instead = null) => next =>
    {
        // Looked up only when the step is reached, as an earlier click may be what brings the
        // control up. The click runs before next.
        if (find() is { } control)
            arrow.Show(control, (instead ?? control.Click) + next);
    };
}
