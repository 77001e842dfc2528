/*
 * Enforces the order of the game's subsystems from the compiled assembly. References.Within maps
 * each type to the types it names, Layer turns a namespace into a position in Order, and a
 * reference to a higher position must be covered by an entry of Allowed. The check works both
 * ways: a call without an entry fails, and so does an entry without a call, so the list has to
 * change along with the code. A second test runs the reference walker on the small types of the
 * Fixture namespace, because the first test is worth only as much as the walker finds.
 */
using Tessarine.Game;

namespace Tessarine.Tests.Layers;

/// <summary>
/// Later subsystems call earlier ones. A type that names one of a later subsystem stands below with the reason; the
/// rest of the game may not. Types of the game's root namespace, which put the subsystems together, are outside the rule.
/// </summary>
public sealed class LayeringTests
{
    /// <summary>
    /// The position is the rank, and a type may freely name types of its own or a lower rank.
    /// Battle is 2 and Loot is 3, so Loot may call Battle, but Battle needs an entry to call Loot.
    /// The names must equal the third part of the namespaces; a subsystem not listed here gets no
    /// rank and is not checked.
    /// </summary>
    private static readonly string[] Order =
        ["Foundation", "Shell", "Battle", "Loot", "Collections", "Modes", "Progression", "Online"];

    /// <summary>
    /// An entry covers every pairing of a name on its left with a name on its right, and a name may
    /// be a subsystem or a single type. Prefer type names where few types are concerned, since a
    /// subsystem's name also lets through calls added later. Renaming a type means renaming it
    /// here: otherwise its calls turn up as unlisted and its old entry as unneeded.
    /// </summary>
    private static readonly Allowance[] Allowed =
    [
        // The three feeds against the order.
        new("Battle", "Loot", "The stat formula and the loadout read the equipped items; a kill scatters its drops."),
        new("Battle", "Collections", "The stat formula reads the pet, skin and buff bonuses; the field shows the skin and pet."),
        new("Battle", "Modes", "The battle loop reads the mode after each kill and each death, and hands the field to it."),
        new(
            "Battle Loot Collections Modes",
            "Mission MissionData TimeMissionData FirstMissionData DailyMissionData GrowthMissionData",
            "Battle, items, collections and modes feed the mission counters."),

        // The foundation's own duties that reach later subsystems.
        new("BasicData", "Shell", "A floor advance reports the level to analytics; developer mode lifts the floor limits."),
        new("BasicData", "MissionData", "A cleared difficulty counts for its mission."),
        new("CurrencyData", "MissionData", "Essence earned counts for its mission."),
        new("BasicData", "ShopPackageUIControl", "A new best floor may open a package in the shop, so its badge is checked."),
        new("CheckInternetAccess", "Shell", "A failed online check shows the server-error pop-up."),
        new("CurrencyData", "Shell", "Balances show in counting labels, refusals in a pop-up or toast; developers set balances."),
        new("CurrencyData", "HeroControl", "Essence gains are raised by the hero's essence bonus."),
        new("CurrencyData", "StatBlock", "Essence gains are raised by the hero's essence bonus."),
        new("CurrencyData", "Collections", "The add dispatcher routes boxes, chests, pieces and the double-essence potion."),
        new("FileSystem", "Shell", "The developer switch that deletes the save also skips its preference copy."),
        new("FormulaData", "HeroControl", "The attack pace follows the weapon kind, and a drop's level the small stage."),
        new("FormulaData", "EnemyType", "Enemy stats are formulas of the enemy kind."),
        new("FormulaData", "Loot", "Enhancement costs and item values are formulas of the item's grade and category."),
        new("FormulaData", "GameControl", "In developer mode, common drops take the lowest level."),
        new("GameData", "AudioSourcePool", "The music switch turns the music on and off at once."),
        new("KvLOG", "GameControl", "Developer log lines are written only while the developer switch is on."),
        new("SaveData", "Shell", "Developer mode changes the load and the backup; an unreadable save is reported in a pop-up."),
        new("SaveData", "BackupRestoreControl", "The save loop asks for a server backup when the last one is old."),
        new("ServerForm", "PopUp", "A reply that cannot be read shows the server-error pop-up."),
        new("TimeChecker", "DungeonData", "The periodic check refreshes the daily dungeon tickets."),
        new("TimeChecker", "DailyRewardControl", "The periodic check runs the daily login calendar."),
        new("TimeChecker", "TimeMissionData", "The periodic check renews the time missions."),
        new("TimeStamp", "HeroControl", "On resume the clock is fetched again only once the game has started."),
        new("TimeStamp", "RestTimeRewardControl", "The time away from the game pays the rest-time reward."),
        new("TimeStamp", "Shell", "A failed clock fetch shows the server-error pop-up, which the panel stack holds."),
        new("WebAccess", "Shell", "Requests show the busy overlay and the server-error pop-up; developer mode marks them."),

        // The first run.
        new("EnemyControl", "TutorialData", "The tutorial's completion gates the stage advance of the first run."),
        new("HeroControl", "TutorialData TutorialControl", "The first run's field waits for the tutorial's steps."),

        // Shell duties.
        new("MainController", "*", "The start-up builds the data of every subsystem in one fixed order."),
        new("GameControl", "*", "Developer switches set levels, skins, pets, chests and speed boosts of the later subsystems."),
        new("AnalyticsControl", "Collections", "Analytics events name the pet or skin in use."),
        new("FirebaseCloudMsg", "LogInControl", "Push registration waits for the login."),
        new("PolicyNewControl", "LogInControl", "Accepting the policy shows the login's start button."),
        new("SettingControl", "BackgroundWeather", "The effects switch stops the weather at once."),
        new("SettingControl", "Online", "The settings panel opens the account, nickname, backup, chat and leaderboard features."),
        new("SocialController", "Achievementkey", "Achievements are reported to the game service by their key."),
        new("SpecialItemEffect", "EssenceLvUpUIControl", "Essence that flies in rolls up the essence panel's counter."),
        new("SpecialItemGetControl", "Progression", "The reward pop-up offers an advert for double, showing the speed boost."),
        new("VideoReward", "Progression", "The rewarded video serves the advert rewards and counts the adverts shown."),

        // Items.
        new("AutoExtractControl", "SpeedUpAd", "Faster auto-extraction belongs to the permanent double speed."),
        new("EnhanceUIControl", "BackupRestoreControl", "An enhancement asks for a server backup."),
        new("EpicItemData", "DoubleEssenceControl", "Epic drop chances follow the double event."),
        new("EpicItemData", "DungeonControl", "Epic drop chances are raised in the boss challenge."),
        new("EpicItemData", "TutorialData", "The first run's scripted drops depend on the tutorial."),
        new("ItemDropObject", "Progression", "Picking up the first drop moves the tutorial on."),
        new("ItemDropObjectPool", "EssenceCollectorControl", "A floor boss drops the essence collector's pickup."),
        new("ItemDropObjectPool", "Modes", "A kill may drop a summon gem."),
        new("ItemGetControl", "EssenceStaticData", "Essence drops are worth a table's value."),
        new("ItemGetControl", "TutorialData", "The first run's scripted drops depend on the tutorial."),
        new("ItemInfoControl", "TutorialControl", "A first epic item asks for a review."),
        new("ItemLink", "Online", "An item is shared as a link in the chat's input."),
        new("ItemSavedData", "EssenceStaticData", "Extracting an item pays its essence value."),
        new("ItemSavedData", "DungeonControl", "A full bag turns the automatic boss challenge off."),
        new("MythItemOptionChangeControl", "BackupRestoreControl", "A myth option change asks for a server backup."),
        new("MythItemOptionChangeControl", "ShopUIControl", "The option change counts towards the shop's re-roll offer."),
        new("RandOptionCell", "PetSkinRandOptionUIControl", "The option row is shared with the pet and skin option change."),

        // Collections.
        new("ChestData", "ShopUIControl", "Boxes on hand show in the shop's badge."),
        new("DoubleEssenceControl", "DungeonControl", "The boss challenge's chance label follows the double event."),
        new("HeroSkinData", "Modes", "Summon decks hold skins, so their party heroes count."),
        new("PetData", "Modes", "Summon decks hold pets, so their party heroes count."),
        new("PetGachaControl", "BackupRestoreControl", "An egg draw asks for a server backup."),
        new("PetSkinRandOptionUIControl", "BackupRestoreControl", "An option change asks for a server backup."),
        new("PetSkinRandOptionUIControl", "ShopUIControl", "The option change counts towards the shop's re-roll offer."),

        // Modes.
        new("DungeonControl", "DungeonItemShop", "The dungeon page renews the dungeon item offers."),
        new("RankingResultUIControl", "BackupRestoreControl", "The end of a ranking boss battle asks for a server backup."),
        new("SnapshotWire", "Online", "Duel snapshots travel in the chat's Base64 wrapping inside a restore record."),
    ];

    /// <summary>
    /// To mend a failure, move the code so that the call follows the order, or add an entry with
    /// its reason; if an entry is reported as unneeded, delete it.
    /// </summary>
    [Fact]
    public void LaterSubsystemsAreCalledOnlyWhereTheListSaysWhy()
    {
        // Any type of the game's assembly would do here; MainScene only serves to find it.
        var references = References.Within(typeof(MainScene).Assembly);
        var against = references
            .Where(pair => Layer(pair.Key) >= 0)
            .SelectMany(pair => pair.Value
                .Where(target => Layer(target) > Layer(pair.Key))
                .Select(target => (From: pair.Key, To: target)))
            .ToList();

        // Several entries may cover the same call, and one is enough. The full names are printed
        // so that the calling type can be found at once, though entries use the short ones.
        var unlisted = against.Where(call => !Allowed.Any(allowance => allowance.Covers(call.From, call.To)))
            .Select(call => $"{call.From.FullName} -> {call.To.FullName}").Distinct().Order().ToList();
        // One matching call keeps a whole entry, even if it lists several names. With
        // "HeroControl" to "TutorialData TutorialControl", a call to either target is enough.
        // Calls that follow the order do not count, since they never enter the list of calls
        // against it.
        var unneeded = Allowed.Where(allowance => !against.Any(call => allowance.Covers(call.From, call.To)))
            .Select(allowance => $"{allowance.From} -> {allowance.To}").ToList();
        // This check comes first, so after a rename the unlisted calls are reported before the
        // entries that no longer match.
        Assert.True(unlisted.Count == 0, $"Calls against the order without a reason:\n{string.Join('\n', unlisted)}");
        Assert.True(unneeded.Count == 0, $"Allowances that nothing needs any more:\n{string.Join('\n', unneeded)}");
    }

    /// <summary>
    /// Guards the walker itself: if it overlooked a kind of reference, the layering test would pass
    /// with calls it never saw.
    /// </summary>
    [Fact]
    public void ReferencesAreFoundInBodiesLambdasAndTypeArgumentsAndCountForTheOutermostType()
    {
        // The walker reads this test assembly here, where Caller names each fixture type in just
        // one way.
        var named = References.Within(typeof(LayeringTests).Assembly)[typeof(Fixture.Caller)];

        Assert.Contains(typeof(Fixture.Called), named);
        // InLambda is named only inside the lambda passed to Nested.Run, and must still count for
        // Caller.
        Assert.Contains(typeof(Fixture.InLambda), named);
        // AsArgument is never created or called; it appears only as the type argument of a List.
        Assert.Contains(typeof(Fixture.AsArgument), named);
        Assert.DoesNotContain(typeof(Fixture.Unused), named);
        // Nested counts as part of Caller, its outermost type, and a type is not listed as naming
        // itself.
        Assert.DoesNotContain(typeof(Fixture.Caller.Nested), named);
    }

    /// <summary>
    /// Takes the third part of the namespace, so Tessarine.Game.Battle gives Battle and rank 2, and
    /// deeper namespaces keep the rank of their subsystem. The root namespace has no third part and
    /// yields -1, as does a name that Order lacks. Such types are skipped as callers, and as
    /// targets they can never rank above a caller of 0 or more.
    /// </summary>
    private static int Layer(Type type) => Array.IndexOf(Order, type.Namespace?.Split('.').ElementAtOrDefault(2));

    /// <summary>
    /// Gives an empty name to a type without a rank, so that -1 is never used as an index.
    /// </summary>
    private static string LayerName(Type type) => Layer(type) is >= 0 and var layer ? Order[layer] : "";

    /// <param name="From">Subsystems or names of types, split by spaces.</param>
    /// <param name="To">Subsystems or names of types, split by spaces, or "*" for any.</param>
    private sealed record Allowance(string From, string To, string Reason)
    {
        /// <summary>
        /// Both sides must match. The star is understood only on the right and only when it stands
        /// alone; on the left, or among other names, it would be compared as a plain name.
        /// </summary>
        public bool Covers(Type from, Type to) => Names(From, from) && (To is "*" || Names(To, to));

        /// <summary>
        /// Matches whole names with their case, never parts of them: "Mission" covers the type
        /// Mission but not MissionData, which is why the mission entry spells out each type. The
        /// short name ignores the namespace, so two types of the same name would share an entry.
        /// </summary>
        private static bool Names(string list, Type type) =>
            list.Split(' ').Any(name => name == type.Name || name == LayerName(type));
    }
}
