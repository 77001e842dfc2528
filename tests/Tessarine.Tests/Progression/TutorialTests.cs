/*
 * Drives a new player's tutorial through the real screens, and checks what it pays and that the
 * game runs freely afterwards. TutorialClicks yields the names of the clicks as the tutorial
 * reaches them, so walking that sequence is what moves the tutorial on. The tests play it whole,
 * skip it at each step or restart the game in its midst, and compare the wallet and the items with
 * values read before the first click. The last test covers the epic item that the first boss drops
 * from the review floor on.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Tests.Progression.Steps;

namespace Tessarine.Tests.Progression;

public sealed class TutorialTests
{
    /// <summary>
    /// The 13 clicks on Next and the 11 on the arrow that the full run counts. A step added to the
    /// tutorial changes this number and that pair together.
    /// </summary>
    private const int Clicks = 24;

    private static readonly GameOptions NewPlayer = new() { Tutorial = true };

    /// <summary>
    /// Gives 0 to 24, thus 25 cases: 0 skips before any click, 24 after the last one.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, Clicks + 1)];

    [Fact]
    public void TheTutorialTeachesThroughTheRealScreens()
    {
        using var game = GameDriver.Play(NewPlayer);
        var before = Wallet.fairystone;
        var clicks = new List<string>();
        var (essence, essenceGained) = (Wallet.EssenceCount, new List<long>());
        foreach (var click in game.TutorialClicks())
        {
            clicks.Add(click);
            game.Run(0.5);
            AssertArrowShowsItsTarget(game);
            // Only rises are recorded. Spending merely lowers the level against which the next
            // rise is measured, so a loss between two gains does not shrink the second.
            if (Wallet.EssenceCount > essence)
                essenceGained.Add(Wallet.EssenceCount - essence);
            essence = Wallet.EssenceCount;
        }

        Assert.Equal((13, 11), (clicks.Count(click => click == Newcomer.Next), clicks.Count(click => click == Newcomer.Arrow)));

        // The talk after the extraction hands over 5 essence because the old sword gave less.
        Assert.True(essenceGained is [< 5, 5], $"essence gained: {string.Join(", ", essenceGained)}");
        var sword = HeroEquipData.current.getCurrentWeapon(out _);
        Assert.Equal(("bastardSword", 1), (sword.itemKey, sword.socketItemOptions.Count));
        Assert.Equal((2, 300), (HeroSaveData.current.StrenthLv, Wallet.fairystone - before));

        game.Click("SpecialItemGetControl/OkBtnClicked");
        Assert.Contains("Day 1 reward", game.AwaitOffer());
        game.TakeRewards();
        AssertTheGameIsReleased(game);
        game.OpenMissions("missionTabFirst");
        game.Click("tutorialEnd/Collect");
        Assert.Equal(5, Wallet.AdSkipTicket);

        game.Restart();
        Assert.False(game.Shows("TutorialSkip"));
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void SkippingAtAnyStepPaysOnceAndReleasesTheGame(int clicks)
    {
        using var game = GameDriver.Play(NewPlayer);
        var before = Wallet.fairystone;
        var starterItems = ItemSavedData.current.savedItemObjects.Count;
        // ElementAt walks the sequence through the earlier clicks and stops at the wanted one,
        // which Click then performs. With 0 there is no element to ask for.
        if (clicks > 0)
        {
            // The skip comes while the last click's chain is under way.
            game.Click(game.TutorialClicks().ElementAt(clicks - 1));
        }

        game.Click("TutorialSkip");
        game.Click("PopUp/YESBtnClicked");
        game.Run(2);
        game.TakeRewards();

        Assert.Equal(300, Wallet.fairystone - before);
        // How many items the player has gained depends on the step at which the skip came, so a
        // range is checked here, while the fairystones must be exactly 300 at each step.
        Assert.InRange(ItemSavedData.current.savedItemObjects.Count - starterItems, 0, 2);
        AssertTheGameIsReleased(game);
    }

    [Fact]
    public void AQuitInTheMiddleStartsOverAndAQuitAtTheRewardKeepsIt()
    {
        using var game = GameDriver.Play(NewPlayer);
        var (fairystones, items) = (Wallet.fairystone, ItemSavedData.current.savedItemObjects.Count);
        // The assertion is there to pull the sequence: index 15 is the sixteenth click, so fifteen
        // have gone before it.
        Assert.NotNull(game.TutorialClicks().ElementAt(15));
        game.Run(15);
        game.Escape();
        Assert.Null(PopUp.current.Context);

        game.Restart();
        Assert.Equal((items, 0), (ItemSavedData.current.savedItemObjects.Count, Wallet.EssenceCount));
        // Count plays the whole tutorial again. All 24 clicks must come, which shows that nothing
        // of the broken-off run was kept.
        Assert.Equal(Clicks, game.TutorialClicks().Count());

        game.Restart();
        // The reward was never taken on screen before the restart, yet it is in the wallet
        // afterwards.
        Assert.Equal((true, 300), (TutorialData.current.Complete, Wallet.fairystone - fairystones));
    }

    [Fact]
    public void TheFirstBossFromTheReviewFloorOnCarriesAnEpic()
    {
        using var game = GameDriver.Play();
        // Read before the restart and compared after it: the floor is one of three, and must stay
        // the same for a player once it is set.
        var floor = TutorialData.current.ReviewStage;
        game.Restart();
        Assert.True(floor is 30 or 40 or 50 && floor == TutorialData.current.ReviewStage);

        // The boss ten floors earlier must leave the flag unset. Otherwise the epic below could
        // not be put down to the review floor.
        game.GoTo(floor - 10, smallStage: 10);
        game.KillEnemy();
        Assert.False(TutorialData.current.ReviewEpicChk);

        game.GoTo(floor, smallStage: 10);
        game.KillEnemy();
        game.RunUntil(() => ItemSavedData.current.savedItemObjects.Exists(item => item.grade == Items.Grade.epic), timeout: 20);
        Assert.True(TutorialData.current.ReviewEpicChk);
    }

    private static void AssertArrowShowsItsTarget(GameDriver game)
    {
        // A step without an arrow, or an arrow without a target, has nothing to check. More than
        // one arrow makes SingleOrDefault throw, which fails the test.
        if (game.All<TutorialArrow>().SingleOrDefault()?.Target is not { } target)
            return;

        // With the tutorial's input off, the hit test finds what lies beneath its overlay, which
        // must be the target or something that contains it. Input goes back on before the
        // assertions, and the same point must then hit the arrow. So the player sees the right
        // button, and the click still goes to the tutorial.
        TutorialControl.current.InputEnabled = false;
        var beneath = Input.HitTest(GameDriver.Middle(target));
        TutorialControl.current.InputEnabled = true;
        Assert.True(target.ActiveInScene && beneath is not null && target.IsWithin(beneath), $"{beneath} covers {target}");
        Assert.Equal(game.Find(Newcomer.Arrow), Input.HitTest(GameDriver.Middle(target)));
    }

    private static void AssertTheGameIsReleased(GameDriver game)
    {
        // A change of small stage within 30 seconds shows that the hero fights on by himself.
        // Flags alone would not reveal a battle that stands still.
        var stage = HeroControl.current.smallStage;
        game.RunUntil(() => HeroControl.current.smallStage != stage, timeout: 30);
        Assert.False(
            SaveData.current.dataSaveRestrict || UIPanelControl.current.StrongBackBtnRestrict || game.Shows(Newcomer.Arrow));
        Assert.Null(UIPanelControl.current.Top);
    }
}
