/*
 * Keeps the beginner's goals, each with a saved flag for reached and one for paid. MakeData loads
 * them and has to run before a goal is looked up. Game code calls complete when a goal is reached,
 * which saves it, tells the rows through completeEvent and shows a toast; FirstMissionCell later
 * calls getRewrad to pay it. The badge is lit while a reached goal is unpaid.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>The one-time goals that lead a beginner to each feature.</summary>
public sealed partial class FirstMissionData : Node
{
    public const string category = "firstMission";

    private const string CompleteKey = "comp";
    private const string RewardKey = "reward";
    private const int RewardsBeforeFunQuestion = 10;
    private const int RewardsBeforeReview = 11;

    private FirstMissionObject[] goals = [];
    private FirstMissionDelegate? completed;

    public FirstMissionData() => App.Publish(this);

    public delegate void FirstMissionDelegate(FirstMission mission);

    [Forwarded(nameof(completed))]
    public static partial event FirstMissionDelegate? completeEvent;

    public static FirstMissionData current => App.Find<FirstMissionData>();

    /// <summary>Indexed by <see cref="FirstMission"/>.</summary>
    public IReadOnlyList<FirstMissionObject> firstMissionObjects => goals;

    public Node Badge { get; set; } = new() { Active = false };

    public Node FirstMissionTab { get; set; } = new();

    public static (CurrencyType Kind, int Count) RewardOf(FirstMission mission) =>
        mission == FirstMission.tutorialEnd ? (CurrencyType.ad_skip_ticket, 5) : (CurrencyType.fairystone, 200);

    public void MakeData()
    {
        // Enum.GetValues sorts by value, and the members count up from 0, so each goal lands at
        // the index that getMissionObject uses.
        goals = [.. Enum.GetValues<FirstMission>().Select(mission => new FirstMissionObject(
            mission, SaveData.getBool(category, CompleteKey, mission), SaveData.getBool(category, RewardKey, mission)))];
        CheckBadge();
        checkAllMissionComplete();
    }

    /// <summary>
    /// Throws when called before MakeData, as the array is still empty.
    /// </summary>
    public FirstMissionObject getMissionObject(FirstMission mission) => goals[(int)mission];

    /// <summary>Marks a goal as reached; only the first call counts.</summary>
    public void complete(FirstMission mission)
    {
        if (getMissionObject(mission) is not { complete: false } goal)
            return;

        SaveData.setBool(true, category, CompleteKey, mission);
        // The array is updated before the event, since FirstMissionCell answers it by reading the
        // goal back from here.
        goals[(int)mission] = goal with { complete = true };
        completed?.Invoke(mission);
        ToastMessageObject.current.Show(TextUnit.GetText(StringFileName.missionName, mission));
        CheckBadge();
    }

    /// <summary>Pays a goal once. The caller checks that it is reached.</summary>
    public void getRewrad(FirstMission mission)
    {
        if (getMissionObject(mission) is not { rewardGet: false } goal)
            return;

        // The paid flag is saved and stored before paying, so another call for this goal returns
        // above without a second reward.
        SaveData.setBool(true, category, RewardKey, mission);
        goals[(int)mission] = goal with { rewardGet = true };
        var (kind, count) = RewardOf(mission);
        Rewards.Pay(kind, count, FairystoneReason.mission);
        Rewards.Announce(kind, count);
        CheckBadge();
    }

    public void CheckBadge()
    {
        Badge.Active = goals.Any(goal => goal is { complete: true, rewardGet: false });
        MissionTotalControl.current.CheckBadge();
    }

    /// <summary>
    /// The tab goes once no reward is left. All is also true for an empty array, so a call before
    /// MakeData hides the tab.
    /// </summary>
    public void checkAllMissionComplete() => FirstMissionTab.Active = !goals.All(goal => goal.rewardGet);

    /// <summary>Asks a player who has taken nearly every reward what they think of the game.</summary>
    public void reviewRequest()
    {
        // A set ReviewRequest flag ends the questions for good, as far as this method goes.
        if (TutorialData.current.ReviewRequest)
            return;

        // Of the 12 goals, 9 paid ones ask nothing, 10 ask only the first question, and 11 or 12
        // ask both in the same call.
        var rewarded = goals.Count(goal => goal.rewardGet);
        if (rewarded >= RewardsBeforeFunQuestion)
            TutorialControl.current.AskFunGame();

        if (rewarded >= RewardsBeforeReview)
            TutorialControl.current.AskReview();
    }
}
