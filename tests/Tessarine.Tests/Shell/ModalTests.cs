/*
 * Plays a whole game through GameDriver and checks how modal panels, pop-ups, reward windows and
 * toasts share the screen: which of them Escape reaches, what waits for its turn, and that an
 * answered window does not act again. Windows are opened or queued through their current objects,
 * answered by click or key, and moved on by Run or RunUntil before the result is read. Callbacks
 * made by Note write to the journal, so comparing it checks order and count together. xUnit builds
 * a new instance for each test, so game and journal start fresh and Dispose ends the game.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Shell;

public sealed class ModalTests : IDisposable
{
    /// <summary>
    /// The path names the control as well as the button, because UseCurrencyPopUp has an
    /// OkBtnClicked too.
    /// </summary>
    private const string Take = "SpecialItemGetControl/OkBtnClicked";

    private readonly GameDriver game = GameDriver.Play();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeClosesFromTheTopAndThenAsksToQuit()
    {
        game.OpenMenu(MenuEntry.settings);
        game.Click("LanguageBtnClicked");
        // The click has already opened this panel, so Show is called on an open one. Two presses
        // afterwards must still leave the menu on top.
        LanguageSelect.current.Show();
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Same(MenuControl.current, UIPanelControl.current.Top);

        game.Run(0.3);
        game.Escape();
        Assert.Null(UIPanelControl.current.Top);
        // With no panel left, Escape asks whether to quit. The second that runs after No shows
        // that no delayed quit follows.
        game.Escape();
        game.Click("PopUp/NOBtnClicked");
        game.Run(1);
        Assert.False(game.HasQuit);

        // The stones are added just before quitting, so an equal balance after the reboot shows
        // that they reached the save.
        CurrencyData.current.AddFairystone(77, FairystoneReason.devTest);
        var balance = CurrencyData.current.fairystone;
        game.Escape();
        game.Click("PopUp/YESBtnClicked");
        game.RunUntil(() => game.HasQuit, timeout: 1);
        game.Reboot(kill: true);
        Assert.Equal(balance, CurrencyData.current.fairystone);
    }

    [Fact]
    public void PopUpsComeInOrderWheneverTheyAreAskedForAndWorkWhileTimeStands()
    {
        // Game time stands still for the whole test, so pop-ups that open and close by scaled time
        // would never get their turn.
        Time.Scale = 0;
        // Escape answers this one with No, whose action asks 3 while 2 is already waiting. The
        // turns after it are therefore 2, 3 and 4, and "1 yes" is never written.
        PopUp.Show("", "1", "yes", Note("1 yes"), "no", () => Ask("3"));
        Ask("2");
        game.Press(Key.Escape);
        Ask("4");
        game.Click("PopUp/OKBtnClicked");
        // Calls the handler directly while pop-up 2 is closing, where a click might not reach it.
        // A second "2" in the journal would fail the test.
        PopUp.current.OKBtnClicked();
        game.Click("PopUp/OKBtnClicked");
        game.RunUntil(() => PopUp.current.NowThisPanelShow, timeout: 1);
        // Pop-up 4 has one button only, and Escape runs that button's action.
        game.Escape();
        Assert.Equal(["2", "3", "4"], journal);

        game.Click("MenuButton");
        Assert.True(MenuControl.current.NowThisPanelShow);
    }

    [Fact]
    public void APanelReopenedWhileClosingStaysVisible()
    {
        LanguageSelect.current.Show();
        game.Run(0.5);
        LanguageSelect.current.HideUI();
        // A single frame leaves the closing under way. If its end were not called off by the next
        // Show, the panel would vanish during the following second.
        game.Frame();
        LanguageSelect.current.Show();
        game.Run(1);
        Assert.True(game.CanClick("KoreanBtnClicked"));
    }

    [Fact]
    public void RewardsFollowEachOtherAndPayOnce()
    {
        SpecialItemGetControl.current.Show(CurrencyType.fairystone, "", 300, Note("fairystone"));
        SpecialItemGetControl.current.Show(CurrencyType.essence, "", 40, Note("essence"));
        // Escape must leave the reward open, or the button looked up next would be gone.
        game.Escape();
        // The point is kept because the second click has to land on the same spot after the first
        // one has answered the window.
        var button = GameDriver.Middle(game.Find(Take));
        game.ClickAt(button);
        game.ClickAt(button);
        // RunUntil returns the time it waited, so the sum runs from the click, past the moment
        // when 15 objects are flying, to the second reward's window.
        var waited = game.RunUntil(() => game.All<SpecialItemObject>().Count() == 15, timeout: 1)
            + game.RunUntil(() => SpecialItemGetControl.current.NowThisPanelShow, timeout: 3);
        Assert.Equal(1.85, waited, 0.1);

        game.Click(Take);
        // The last reward is taken, so this Escape gets through to the quit question, whose texts
        // are checked below.
        game.Escape();
        Assert.Equal(["fairystone", "essence"], journal);
        Assert.Equal([TextUnit.Get(defaults.applicationQuit), "No", "Yes"], game.Texts("PopUp"));
    }

    [Fact]
    public void ARewardSurvivesTheQuitPromptATopLevelPanelAndOtherFlyIns()
    {
        // The quit question opens first, so both rewards have to wait behind it until No is
        // clicked.
        game.Escape();
        SpecialItemGetControl.current.Show(CurrencyType.fairystone, "", 5, Note("first"));
        SpecialItemGetControl.current.Show(CurrencyType.fairystone, "", 5, Note("second"));
        game.Click("PopUp/NOBtnClicked");
        game.RunUntil(() => SpecialItemGetControl.current.NowThisPanelShow, timeout: 1);
        LanguageSelect.current.ShowUI();
        game.Click(Take);
        game.Run(0.4);
        // Starts a separate fly-in 0.4 seconds after the first reward was taken, while the second
        // still waits. Neither reward may be lost or paid twice by it.
        SpecialItemGetControl.current.ShowEffectIndependent(3, CurrencyType.essence);
        game.TakeRewards();
        Assert.Equal(["first", "second"], journal);
    }

    [Fact]
    public void EscapeAnswersAPopUpOverOrBeforeARewardButNeverTheReward()
    {
        Ask("before");
        SpecialItemGetControl.current.Show(CurrencyType.fairystone, "", 5, Note("reward"));
        game.Escape();
        Ask("over");
        game.Escape();
        // No pop-up is left, only the reward, so this press must add nothing to the journal.
        game.Escape();
        Assert.Equal(["before", "over"], journal);
        game.Click(Take);
        Assert.Equal("reward", journal[^1]);
    }

    [Fact]
    public void AFlyInOfItsOwnLeavesAnOpenRewardAlone()
    {
        var rewards = SpecialItemGetControl.current;
        rewards.Show(CurrencyType.fairystone, "", 5, Note("first"));
        rewards.Show(CurrencyType.fairystone, "", 6, Note("second"));
        rewards.ShowEffectIndependent(3, CurrencyType.rewardBox);
        game.Run(2);
        // Still the 5 of the open reward, neither the 3 of the separate fly-in nor the 6 of the
        // reward waiting behind it.
        Assert.Equal(5, rewards.itemCount);
        Assert.Empty(game.All<Image>(nameof(SpecialItemEffect)));
        game.TakeRewards();
        Assert.Equal(["first", "second"], journal);
    }

    [Fact]
    public void AClosingWindowNeitherSpendsNorPaysAgain()
    {
        UseCurrencyPopUp.current.Show("", "", null, CurrencyType.fairystone, 1, Note("spent"));
        game.Click("UseCurrencyPopUp/OkBtnClicked");
        // A repeated answer to a window that is already closing must not spend again.
        UseCurrencyPopUp.current.OkBtnClicked();

        SpecialItemGetControl.current.Show(CurrencyType.fairystone, "", 5, Note("plain"), Note("double"), true);
        game.Click("AdShowBtnClicked");
        SpecialItemGetControl.current.AdShowBtnClicked();
        // Both buttons are called once more after the ad button has paid. Only one "double" may
        // appear, and "plain" not at all.
        SpecialItemGetControl.current.OkBtnClicked();
        game.Run(1);
        Assert.Equal(["spent", "double"], journal);
        Assert.False(ToastMessageObject.current.nowShow);
    }

    [Fact]
    public void ThePopUpsBlockerStaysUnderOneThatFollowsClosely()
    {
        Ask("1");
        game.Click("PopUp/OKBtnClicked");
        // Pop-up 2 arrives 0.4 seconds after the first was answered, so the first one's blocker
        // may still be on its way out and must not take the new one along.
        game.Run(0.4);
        Ask("2");
        game.Run(1);
        PopUp.current.OKBtnClicked();
        // The blocker still catches clicks 0.25 seconds after the last answer and has let go by
        // 0.75 seconds.
        game.Run(0.25);
        Assert.False(game.CanClick("MenuButton"));
        game.Run(0.5);
        Assert.True(game.CanClick("MenuButton"));
    }

    [Fact]
    public void EscapeFindsThePanelThatOutlivesTheOneBelowIt()
    {
        game.OpenMenu(MenuEntry.settings);
        game.Click("LanguageBtnClicked");
        MenuControl.current.HideUI();
        // The language panel keeps order 2 although the menu below it is gone, so Escape must find
        // the panel itself and not count on unbroken orders.
        Assert.Equal(2, UIPanelControl.current.currentOrder);
        game.Escape();
        Assert.Equal((null, 0), (UIPanelControl.current.Top, UIPanelControl.current.currentOrder));
    }

    [Fact]
    public void TheGameEndsThoughItsTimeStands()
    {
        Time.Scale = 0;
        game.Escape();
        game.Click("PopUp/YESBtnClicked");
        game.RunUntil(() => game.HasQuit, timeout: 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(3)]
    public void ToastsTakeTurnsOnRealTimeAtAnySpeed(float scale)
    {
        Time.Scale = scale;
        foreach (var line in new[] { "1", "2", "3", "4", "5" })
            ToastMessageObject.current.Show(line);
        // Each toast takes 2.3 real seconds, so the fifth appears after four turns, 4 × 2.3 = 9.2,
        // at normal, stopped and triple speed alike.
        Assert.Equal(9.2, game.RunUntil(() => ToastMessageObject.current.Context == "5"), 0.1);
        Assert.Equal(2.3, game.RunUntil(() => !ToastMessageObject.current.nowShow), 0.1);
    }

    [Fact]
    public void ATabChosenByCodeGivesWayToTheNextClick()
    {
        game.OpenTab(TopToggleControl.sort.shop);
        TopToggleControl.current.SetOn(TopToggleControl.sort.inventory);
        Assert.True(game.Shows("inventoryPage") && !game.Shows("shopPage"));
        // The shop was also the last tab clicked by hand, so this click must work although the tab
        // was changed by code in between.
        game.OpenTab(TopToggleControl.sort.shop);
        Assert.True(!game.Shows("inventoryPage") && game.Shows("shopPage"));
    }

    private Action Note(string entry) => () => journal.Add(entry);

    /// <summary>
    /// The text doubles as the journal entry, so the journal shows which pop-up was answered.
    /// </summary>
    private void Ask(string text) => PopUp.Show("", text, "ok", Note(text));
}
