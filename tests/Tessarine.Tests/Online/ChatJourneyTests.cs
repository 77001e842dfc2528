/*
 * Plays whole chat sessions, from typing a line to reading it in another game, and the troubles
 * around them: a stopped server, sleep, maintenance, failed checks and a ban. Chatter brings up a
 * game with a named player in the chat, while Guest gives a chat partner that the test must
 * dispose of. Where two games run, Use makes one of them current before the test touches static
 * state such as Input.Current. Tap shows or forges the server requests, and Server.Host stops,
 * restarts and administers the server.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Server.Operations;

namespace Tessarine.Tests.Online;

public sealed class ChatJourneyTests : ChatTest
{
    [Fact]
    public void ASharedSwordIsViewedAndReportedAndItsOwnerStaysIgnoredAfterARestart()
    {
        var ada = Chatter("Ada");
        // Read while Ada's game is the current one, since GameData gives Bram's identifier once
        // his game is up.
        var adaId = GameData.userIdentifier;
        ada.Escape();
        var bram = Chatter("Bram");

        ada.Use();
        var sword = Outfitter.Give(ItemGetControl.current.MakeLegendItem(nameof(Items.Legend.redCrescent), 4)!.Value);
        var swordName = ItemNameControl.current.getItemName(sword);
        ada.OpenItem(sword);
        ada.Click("ItemLinkToChat");
        ada.Say("hi: }> <b>");
        // Sending the line also uses up the linked item, so the next line goes out without it.
        Assert.False(Window.nowItemShow);
        foreach (var player in new[] { ada, bram })
        {
            player.HearChat();
            Assert.Equal(
                [TextUnit.Get(defaults.mannerChattingPlease), $"{Novice}Ada: [{swordName}] hi: }}> <b>"], player.ChatLines());
        }

        bram.ClickLine("hi");
        Assert.Contains($"{swordName} + 4", bram.Texts("ChatItemInfoControl"));
        Assert.Contains($"Owner: {Novice}Ada", bram.Texts("ChatItemInfoControl"));
        bram.Escape();

        // The same line is reported twice: the first report is accepted, the second is answered as
        // already made. Both must leave the report mode, or the next click on the button would not
        // start it again.
        foreach (var outcome in new[] { defaults.chatYellowcardComplete, defaults.alreadyReport })
        {
            bram.Click("YellowcardReportBtnClicked");
            bram.ClickLine("hi");
            bram.Click("SendReport");
            Answer("YES");
            Expect(TextUnit.Get(outcome));
            Assert.False(Window.nowYellowCard || ChatYellowCardControl.current.NowThisPanelShow);
        }

        var report = Tap.Sent("banReport")[0];
        // The test picks no reason before SendReport, so "sexual" is what the panel sends when the
        // player leaves the choice alone.
        Assert.Equal((adaId, $"{Novice}Ada", "sexual"), (report["reportedID"], report["reportedName"], report["reason"]));

        bram.Click("IgnoreBtnClicked");
        bram.ClickLine("hi");
        Answer("YES");
        ada.Say("still there?");
        Assert.DoesNotContain("still there?", LastLine());

        // After a restart the ignored player can only be known from the save.
        bram.Restart();
        bram.TakeRewards();
        bram.OpenChat();
        ada.Run(3);
        ada.Say("and now?");
        Assert.DoesNotContain("and now?", LastLine());

        bram.Click("IgnoreListBtnClicked");
        bram.Click("DeleteBtnClicked");
        Answer("YES");
        ada.Say("friends?");
        Assert.Equal($"{Novice}Ada: friends?", LastLine());
    }

    [Fact]
    public void KoreanJapaneseAndThaiAreComposedSentAndDrawn()
    {
        var ada = Chatter("에이다");
        var bram = Chatter("Bram");

        ada.Use();
        // Enter during a composition must not send: the log below holds neither a line with this
        // syllable alone nor a second copy of it in the first line.
        Input.Current.Compose("안");
        ada.Press(Key.Enter);
        ada.Type("안녕? ");
        ada.Type("こんにちは สวัสดี ~~~>>>???");
        ada.Click("SendBtnClicked");
        ada.Type("second");
        ada.Press(Key.Enter);

        bram.HearChat();
        Assert.Equal([$"{Novice}에이다: 안녕? こんにちは สวัสดี ~~~>>>???", $"{Novice}에이다: second"], bram.ChatLines()[1..]);
        Assert.DoesNotContain(bram.All<Label>("ClickableText"), label => label.HasMissingGlyphs);
    }

    [Fact]
    public void TheChatComesBackByItselfAfterTheServerRestarts()
    {
        Chatter("Ada");
        Game.Run(2);
        Server.Host.Stop();
        Game.HearChat();
        Game.Say("anyone?");
        Assert.Equal(TextUnit.Get(defaults.chattingServerNotGood), Game.ChatLines()[^2]);

        // The second round shows that coming back works more than once, and the guest and the game
        // each send a line to prove both directions.
        foreach (var greeting in new[] { "back", "back again" })
        {
            Server.Host.Restart();
            Game.HearChat();
            Game.Run(6);
            using var bram = Guest(greeting.Replace(' ', '_'));
            bram.Say(greeting);
            Assert.EndsWith(greeting, LastLine());
            Game.Say("welcome");
            Assert.Equal("welcome", bram.Hear());
        }
    }

    [Fact]
    public void ANightOfSleepingAndWakingEndsNeitherTheGameNorTheChat()
    {
        Chatter("Ada");
        // With each check answered as complete, the naps test how the chat drops and joins again,
        // not what a failed check does.
        Tap.Forge("dbConnectionCheck", """{"result":"complete"}""");
        for (var nap = 0; nap < 3; nap++)
        {
            // A server check finds the socket down and starts a join, which is still waiting when the device wakes.
            Server.Host.Operator.SetMaintenance(Maintenance.On);
            Game.AwaitChatDrop();
            Game.Run(25);
            Server.Host.Operator.SetMaintenance(Maintenance.Off);
            Game.Sleep(TimeSpan.FromHours(3));
            Game.Run(1);
        }

        Server.Host.Restart();
        Game.HearChat();
        Game.Run(2);
        using var bram = Guest();
        bram.Say("good morning");
        Assert.EndsWith("good morning", LastLine());
        Assert.Equal((null, 1f), (PopUp.current.Context, Time.Scale));
        // After three naps of three hours, the game's time may be at most 2 seconds behind the
        // server's and not ahead of it.
        Assert.InRange(Server.Clock.GetUtcNow().ToUnixTimeSeconds() - TimeStamp.value, 0, 2);
    }

    [Fact]
    public void TheSecondFailedCheckFreezesTheGameAndItsNoticeQuitsWithTheSaveIntact()
    {
        Play();
        Game.Run(3);
        // The test never saves this value itself, yet it must be there after the notice has quit
        // the game.
        CurrencyData.current.fairystone = 4321;
        Server.Host.Stop();
        Game.HearChat();

        Game.Run(30);
        Answer("OK");
        Assert.Equal((1, 1f), (Tap.Sent("dbConnectionCheck").Length, Time.Scale));
        Game.Run(60);
        // Setting the scale back by hand shows that the freeze is kept up: one frame later it is 0
        // again.
        Time.Scale = 1;
        Game.Frame();
        Assert.Equal((2, 0f), (Tap.Sent("dbConnectionCheck").Length, Time.Scale));

        Expect(TextUnit.Get(defaults.sessionDisconnect));
        Game.RunUntil(() => Game.HasQuit, timeout: 2);
        Server.Host.Restart();
        Game.Restart();
        Assert.Equal(4321, CurrencyData.current.fairystone);
    }

    [Fact]
    public void AChatBanHoldsAtOnceAndTheSettingsOfferTheReports()
    {
        Uri? opened = null;
        Chatter("Ada");
        Game.App.Provide(new AddressOpener(address => opened = address));
        Game.App.Provide(GameSettings.Current with { SupportAddress = "help@example.org" });
        using var bram = Guest();
        // The text carries a colour tag and a line break. The report must show "(Spam)Ada:a & b
        // (Cheating)c": the tag is gone and the break is a space, so "(Cheating)" cannot pass for
        // the start of a second report.
        bram.Report(GameData.userIdentifier, "wallPaper", "Ada:<color=red>a & b\n(Cheating)c");
        Server.Host.Operator.ChatBan("Ada");
        Game.HearChat();

        Game.Say("hello");
        Expect(TextUnit.Get(defaults.chatBanAlert));
        // The refused "hello" has not been added to the log.
        Assert.Single(Game.ChatLines());
        Game.Click("ChattingUIControl/Close");
        Game.OpenChat();
        Expect(TextUnit.Get(defaults.chatBanAlert));

        ClickSetting("ChatReportBtnClicked");
        Game.Click("SendReportBtnClicked");
        Assert.Contains("(Spam)Ada:a & b (Cheating)c", Game.Texts("ChatBanReportControl"));
        Assert.StartsWith("mailto:help@example.org?", opened!.OriginalString);
        Assert.EndsWith(Uri.EscapeDataString("\n\n(Spam)Ada:a & b (Cheating)c"), opened.OriginalString);
    }
}
