/*
 * Holds the completed achievements in a set in the App state and mirrors each one as a saved flag.
 * Checks read only the set, so makeAchievementComplete has to load it from the save first.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>Which of the game's own achievements are complete.</summary>
public static class AchievementData
{
    public const string category = "AchievementData";

    private const string complete_key = "complete";

    private static HashSet<Achievementkey> AchievementComplete => App.State<HashSet<Achievementkey>>();

    public static void makeAchievementComplete()
    {
        // Emptied first, so that no key from an earlier load outlives it.
        AchievementComplete.Clear();
        AchievementComplete.UnionWith(
            Enum.GetValues<Achievementkey>().Where(key => SaveData.getBool(category, complete_key, key)));
    }

    public static void CompleteAchievement(Achievementkey _key)
    {
        AchievementComplete.Add(_key);
        SaveData.setBool(true, category, complete_key, _key);
    }

    public static bool completeCheck(Achievementkey _key) => AchievementComplete.Contains(_key);
}
