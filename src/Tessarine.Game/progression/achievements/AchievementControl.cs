/*
 * Compares each reported value with the target for its key and, once the target is reached, marks
 * the achievement in AchievementData and reports it to SocialController. Completed keys are
 * dropped at the start, so each is reported once and its listeners hear no more of it.
 */
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Turns a reported value into a completed achievement.</summary>
public sealed partial class AchievementControl : Node
{
    private const int UnreachableTarget = 210_000_000;

    private AchievementValueChangeDelegate? changed;

    public AchievementControl() => App.Publish(this);

    public delegate void AchievementValueChangeDelegate(Achievementkey key, int value, int completeValue);

    [Forwarded(nameof(changed))]
    public static partial event AchievementValueChangeDelegate? valueChangeEvent;

    public static AchievementControl current => App.Find<AchievementControl>();

    /// <summary>The targets.</summary>
    public Dictionary<Achievementkey, int> achievementValue { get; } = [];

    /// <summary>
    /// A key without an entry gets 210,000,000 as its target, so a report of 5 leaves it open
    /// instead of completing it.
    /// </summary>
    public int getAchievementCompleteValue(Achievementkey key) => achievementValue.GetValueOrDefault(key, UnreachableTarget);

    /// <summary>Reported values are not kept.</summary>
    public int currentAchievementValue(Achievementkey key) => 0;

    public void setValue(Achievementkey key, int value)
    {
        if (AchievementData.completeCheck(key))
            return;

        var target = getAchievementCompleteValue(key);
        // Listeners run before the completion is recorded, so completeCheck is still false for
        // them.
        changed?.Invoke(key, value, target);
        if (value >= target)
        {
            AchievementData.CompleteAchievement(key);
            SocialController.current.SetAchivement(key);
        }
    }
}
