/*
 * Changes settings by clicking through the menu and checks what shows at once and what holds
 * later. Two tests let the game quit through its own pop-up, wait for HasQuit and restart the same
 * driver, so the later checks see what outlived the quit. The third leaves the game running behind
 * the screen saver.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void ALanguageChangeShowsAtOnceAndHoldsAfterTheRestart()
    {
        var opened = new List<Uri>();
        // Addresses go into the list instead of being opened, so the test can compare them at the
        // end.
        using var game = GameDriver.Play(new GameOptions { Prepare = app => app.Provide(new AddressOpener(opened.Add)) });
        game.OpenMenu(MenuEntry.settings);
        Assert.False(game.Shows("CafeBtnClicked") || game.Shows("PolicyBtnClicked"));
        game.Click("LanguageBtnClicked");
        game.Click("KoreanBtnClicked");
        Assert.Contains("가방", game.Texts(nameof(TopToggleControl)));

        game.Click("PopUp/OKBtnClicked");
        game.RunUntil(() => game.HasQuit, timeout: 1);
        game.Restart();
        // Korean groups digits by ten thousands: 123456789 is 1 × 100,000,000 plus 2345 × 10,000,
        // and the remaining 6789 is dropped.
        Assert.Equal("1억 2345만", NumberFormat.shortString(123456789));
        game.OpenMenu(MenuEntry.settings);
        Assert.True(game.Shows("CafeBtnClicked"));
        game.ClickText(TextUnit.Get(defaults.policy));
        game.ClickText(TextUnit.Get(defaults.personalPolicy));
        // Neither the market nor the café has an address here, so both leave the list at two
        // entries and the café click shows a toast.
        NativeControl.current.GoToMarket();
        game.Click("CafeBtnClicked");
        Assert.Equal(TextUnit.Get("settingsNoAddress"), ToastMessageObject.current.Context);
        Assert.Equal(["/userAgreement", "/privacyAgreement"], opened.Select(address => address.AbsolutePath));
    }

    [Fact]
    public void TheHeroFightsOnBehindTheScreenSaverWhichAClickOrEscapeEnds()
    {
        using var game = GameDriver.Play();
        foreach (var wake in new Action[] { () => game.Click("ScreenSaver"), game.Escape })
        {
            game.OpenMenu(MenuEntry.settings);
            game.Click("ScreenSaveModeBtnClicked");
            var stage = HeroControl.current.smallStage;
            // The stage can change only if the fight goes on while the saver covers the screen.
            game.RunUntil(() => HeroControl.current.smallStage != stage);
            Assert.Equal(0, game.Find("Frame").Alpha);
            wake();
            Assert.Equal((false, 1), (game.Shows("ScreenSaver"), game.Find("Frame").Alpha));
        }
    }

    [Fact]
    public void SwitchesOutliveTheRestartThatEnergySavingAsksFor()
    {
        using var game = GameDriver.Play();
        game.OpenMenu(MenuEntry.settings);
        game.Click("ChatOnBtnClicked");
        game.Click("EnergySaveBtnClicked");
        game.Click("PopUp/YESBtnClicked");
        game.Click("PopUp/OKBtnClicked");
        game.RunUntil(() => game.HasQuit, timeout: 1);
        // The new rate waits for the restart: still 60 here, and 30 afterwards.
        Assert.Equal(60, game.App.TargetFrameRate);

        game.Restart();
        game.OpenMenu(MenuEntry.settings);
        Assert.Equal(30, game.App.TargetFrameRate);
        Assert.Same(Sprite.Load("ui/chatOff"), game.All<Tessarine.Engine.Widgets.Image>("ChatOnBtnClicked").Single().Sprite);
    }
}
