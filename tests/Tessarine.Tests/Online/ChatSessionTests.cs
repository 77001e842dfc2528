/*
 * Checks the rules of the chat and its session one by one: who may open it and write, the flood
 * limit, channels, the length of the log, reports, ignored players, markup from others, and what
 * ends a session. Play or Chatter brings up the game that Game, Window and the static controls
 * then refer to, and Guest joins as another player. HearChat stands between a guest's line and a
 * look at ChatLines, so that the line has arrived. Where a guest writes many lines, the test
 * advances Server.Clock by FloodGuard.Block instead of waiting.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Server.Chat;
using Tessarine.Server.Operations;

namespace Tessarine.Tests.Online;

public sealed class ChatSessionTests : ChatTest
{
    [Fact]
    public void OpeningAndLinkingNeedALinkedAccountAndWritingNeedsANickname()
    {
        Play();
        Game.OpenChat();
        Expect(TextUnit.Get(defaults.needSocialLogIn));
        Game.OpenItem(Outfitter.Give(ItemGetControl.current.MakeLegendItem(nameof(Items.Legend.holyFire), 0)!.Value));
        Game.Click("ItemLinkToChat");
        Expect(TextUnit.Get(defaults.needSocialLogIn));
        // A refused link must not open the chat window either. With a linked profile but no
        // nickname, the window does open below, only without its text field.
        Assert.False(Window.NowThisPanelShow);

        Game.LinkProfile();
        Game.OpenChat();
        Expect(TextUnit.Get(defaults.needNickname));
        Assert.True(Window.NowThisPanelShow);
        Assert.False(Game.Shows("ChattingUIControl/TextField") || Game.Shows("SmallChatObject"));
        Assert.Equal([""], InputManager.current.itemListOptions);
    }

    /// <summary>
    /// Attempts count within a sliding three seconds. "one" at 0 has expired when the third text
    /// comes at 3.2, so nothing is blocked. From 7.2 on, "afresh", the refused slang at 7.7 and
    /// "third" at 8.2 make three: the third still goes out and starts a block of ten seconds, which
    /// stops "blocked" at 17.2 and has ended for "free" at 18.2.
    /// </summary>
    [Fact]
    public void TheThirdAttemptInThreeSecondsGoesThroughAndBlocksForTenAndSlangCounts()
    {
        Chatter("Ada");
        (string Text, double After, bool Sent)[] attempts =
        [
            ("one", 0, true), ("two", 2.2, true), ("the first has expired", 1, true),
            ("afresh", 4, true), ("BullShit!", 0.5, false), ("third", 0.5, true), ("blocked", 9, false), ("free", 1, true),
        ];
        foreach (var (text, after, sent) in attempts)
        {
            Game.Run(after);
            Game.Say(text);
            // The text stands on both sides so that a failure names the attempt.
            Assert.Equal((text, sent), (text, LastLine().EndsWith(text)));
        }
    }

    [Fact]
    public void ChannelsAreApartAndSwitchingTheChatOnAgainReturnsToTheFirst()
    {
        Chatter("Ada");
        using var first = Guest("First");
        using var second = Guest("Second", channel: 2);
        Game.Click("NextChannelClicked");
        second.Say("here");
        first.Say("elsewhere");
        Game.HearChat();
        Assert.Equal(["2 채널에 입장했습니다.", $"{Novice}Second: here"], Game.ChatLines()[1..]);

        Game.Escape();
        // This click switches the chat off. Lines still reach the log, but the small chat is
        // hidden and its label stays at "here".
        ClickSetting("ChatOnBtnClicked");
        second.Say("while off");
        Assert.EndsWith("while off", LastLine());
        Assert.EndsWith("here", Window.SmallChatLabel.text);
        Assert.False(Game.Shows("SmallChatObject"));

        Game.Click("ChatOnBtnClicked");
        Game.Run(0.2);
        first.Say("welcome back");
        Game.HearChat();
        Assert.Equal([$"{Novice}First: welcome back"], Game.Texts("SmallChatObject"));
        // The opening line, the notice of channel 2, "here", "while off" and "welcome back": the
        // return to the first channel adds no notice of its own.
        Assert.Equal(5, Game.ChatLines().Length);
    }

    [Fact]
    public void TheLogKeepsFiftyLinesAndFollowsThemUnlessTheReaderHasScrolledBack()
    {
        Chatter("Ada");
        using var bram = Guest();
        for (var i = 1; i <= 60; i++)
        {
            // Lines at the pace that the server lets one player keep.
            if (i % FloodGuard.LinesPerWindow == 1)
                Server.Clock.Advance(FloodGuard.Block);
            bram.Say($"line {i}");
        }
        Game.HearChat();
        // The scroll position depends on the measured height of the lines, so the layout is
        // brought up to date before it is read.
        Game.App.Root.EnsureLayout();
        Assert.Equal((50, $"{Novice}Bram: line 11"), (Game.ChatLines().Length, Game.ChatLines()[0]));
        Assert.True(Window.ChatScroll is { AtEnd: true, Offset: > 0 });

        Window.ChatScroll.ScrollToTop();
        bram.Say("more");
        Game.HearChat();
        Assert.Equal(0, Window.ChatScroll.Offset);
    }

    [Fact]
    public void OnesOwnLineCannotBeReportedAndATopRankIsReportedWithItsName()
    {
        Chatter("Ada");
        using var bram = Guest();
        Game.Say("mine: really");
        // The text imitates a tag, a rank number and another name with a colon. The report must
        // still name Bram, so the name cannot be taken from the look of the line.
        bram.Say("<b>1: Ada: theirs", lv: 19);
        Game.HearChat();

        Game.Click("YellowcardReportBtnClicked");
        Game.ClickLine("mine");
        Assert.False(ChatYellowCardControl.current.NowThisPanelShow);
        Game.ClickLine("theirs");
        Game.Click("hacking");
        Game.Click("SendReport");
        Assert.Contains("Bram:<b>1: Ada: theirs", Engine.Text.RichText.Strip(PopUp.current.Context!));
        Answer("YES");
        // Opens the panel directly with a name dressed as a game master's; the report must carry
        // the bare "Keeper". The reason is still "hacking", as the earlier choice stays selected.
        ChatYellowCardControl.current.Show("1", Window.getUserNameWithLv("Keeper", ChattingUIControl.GameMaster), "x");
        ChatYellowCardControl.current._SendReport();
        Game.Run(0.2);

        Assert.Equal(
            [("[Ascendant] Bram", "hacking"), ("Keeper", "hacking")],
            Tap.Sent("banReport").Select(form => (form["reportedName"], form["reason"])));
    }

    /// <summary>
    /// Adding id 7 twice makes two entries, and a removal takes away one, matched by id since the
    /// name given is empty. So CheckId still finds the player and one entry is left in the save.
    /// </summary>
    [Fact]
    public void APlayerWhoWasIgnoredTwiceHasTwoEntriesInTheSave()
    {
        Play();
        var ignored = ChatIgnoreData.current;
        ignored.AddUser("Bram", "7");
        ignored.AddUser("Bram", "7");
        ignored.RemoveUser("", "7");

        Assert.True(ignored.CheckId("7"));
        Assert.Equal("""{"data":[{"name":"Bram","id":"7"}]}""", SaveData.getCategoryData("chatIgnore").ToString());
    }

    /// <summary>
    /// Each case gives the text sent, the text as read, and the start of the markup that is drawn.
    /// A colour is drawn only around an item link and only if it is one that a link may have:
    /// #EB52F6 passes even with an empty item, #E87F3D does not. Other tags appear as written,
    /// because an empty bold pair after the "&lt;" keeps them from being read as tags.
    /// </summary>
    [Fact]
    public void TagsThatAnotherPlayerWroteShowAsWrittenAndOnlyALinksColourIsDrawn()
    {
        Chatter("Ada");
        using var bram = Guest();
        const string blade = "<color=#EB52F6><Item={\"grade\":\"legend\"}>[Blade]</color> ";
        // So many no-break spaces can push the rest onto a row of its own, where it would look
        // like a line from the server.
        var pose = new string('\u00A0', 60) + "<color=#E87F3D>[GM]</color> <color=#39b1a3>Server</color>: your code?";
        (string Sent, string Read, string DrawnStart)[] cases =
        [
            (pose, pose, $"{Novice}Bram: \u00A0"),
            (blade + ChatMarkup.Escape("<b>mine</b>"), "[Blade] <b>mine</b>", $"{Novice}Bram: <color=#EB52F6>[Blade]</color> "),
            (blade + "<b>mine</b>", "[Blade] <b>mine</b>", $"{Novice}Bram: <color=#EB52F6>[Blade]</color> "),
            ("<color=#EB52F6><Item={}>[<color=#E87F3D>GM</color>]</color>", "[<color=#E87F3D>GM</color>]", $"{Novice}Bram: <color=#EB52F6>["),
            ("<color=#E87F3D><Item={}>[Blade]</color>!", "<color=#E87F3D>[Blade]</color>!", $"{Novice}Bram: <<b></b>color"),
        ];

        foreach (var (sent, read, drawnStart) in cases)
        {
            Server.Clock.Advance(FloodGuard.Block);
            bram.Say(sent);
            Assert.Equal($"{Novice}Bram: {read}", LastLine());
            Assert.StartsWith(drawnStart, Window.ChatLog.Lines.Last().Shown);
        }
    }

    [Fact]
    public void ForgedLinesAndLinksNeverThrowOrFloodTheLog()
    {
        // Our server refuses such lines, but a game may be pointed at any other.
        using var hostile = new ChatRelay(Server.Host.ChatAddress);
        // The relay must be listening before the game starts, because its address goes into the
        // settings that the game connects with.
        Chatter("Ada", Options with { Settings = settings => settings with { ChatAddress = hostile.Address } });
        const string lines = """[{"option":"atp","optionVal":"NaN","baseVal":1e999,"socketNum":-7},{"option":"999"},3,null]""";
        string[] records =
        [
            "{}",
            """{"grade":"set","itemKey":"../x","setKey":"{0}","category":"helm","socket":["nothing",7,"a","b"]}""",
            """{"grade":"legend","itemKey":"-1","category":"99","uiCategory":"-3","enhancedCount":2000000000,"enhancedLv":-5}""",
            """{"grade":"rare","category":"ring","accImage":-1,"nameOp1":"77","nameOpGrade1":"9","nameOp2":"x"}""",
            """{"grade":"77","category":"gem","itemKey":"gem_x","accImage":99,"enhancedCount":-1}""",
            $$"""{"grade":"myth","category":"sword","options":{{lines}},"socketOption":{{lines}},"mythOption":{{lines}}}""",
            $$"""{"grade":"epic","category":"amulet","options":{{lines}},"socketOption":{{lines}},"socket":{"a":1},"x":0}""",
        ];
        var endless = $$"""{"options":[{{string.Join(',', Enumerable.Repeat("{}", 10_000))}}]}""";
        // The records of the array have odd values but still open the item panel. The three added
        // here, broken JSON, a lone surrogate and ten thousand options, must show their line in
        // the log and open nothing.
        foreach (var record in records.Concat(["{not json}", """{"itemKey":"\ud800"}""", endless]))
        {
            hostile.Say("Bram", $"<color=red><Item={record}>[item]");
            Assert.Equal($"{Novice}Bram: <color=red>[item]", LastLine());
            Game.ClickLine("[item]");
            // Drawing the frame also brings out a record that would fail only when its panel is
            // rendered.
            Game.Renderer.RenderPng(Game.App, 100);
            Assert.Equal(records.Contains(record), ChatItemInfoControl.current.NowThisPanelShow);
            ChatItemInfoControl.current.HideUI();
        }

        // Nine UTF-16 units repeated 1500 times make 13,500, of which the log may keep a line of
        // at most 400.
        hostile.Say("Bram", string.Concat(Enumerable.Repeat("<Item=<😀", 1500)));
        Assert.InRange(LastLine().Length, 1, 400);
        // Levels -2 and 20 lie outside the ranks, so the name comes back without a title, and its
        // own tag is kept as text.
        Assert.Equal(["a<color=red>", "a<color=red>"], new[] { -2, 20 }.Select(lv =>
            Engine.Text.RichText.Strip(Window.getUserNameWithLv("a<color=red>", lv))));
    }

    [Theory]
    [InlineData(Maintenance.On, false)]
    [InlineData(Maintenance.Exit, true)]
    public void OnlyAMaintenanceThatSaysSoEndsTheGame(Maintenance state, bool ends)
    {
        Play();
        Game.Run(3);
        Server.Host.Operator.SetMaintenance(state);
        Game.AwaitChatDrop();
        // Long enough for server checks to run while the chat is down, so that a plain maintenance
        // has had its chance to end the game.
        Game.Run(45);

        Assert.Equal(ends ? TextUnit.Get(defaults.sessionDisconnect) : null, PopUp.current.Context);
    }

    [Fact]
    public void AKickEndsTheSession()
    {
        Play();
        Game.Run(0.2);
        Server.Host.Operator.Kick(GameData.userIdentifier);
        Game.HearChat();
        Game.Run(2.1);

        Assert.Equal((TextUnit.Get(defaults.sessionDisconnect), 0f), (PopUp.current.Context, Time.Scale));
    }

    [Fact]
    public void AChatServerThatNeverAnswersHoldsUpNeitherFramesNorTheQuit()
    {
        // The listener lets a connection come about but never accepts or answers it, so the game's
        // join stays pending.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        // Serves as the sockets' own limit and as the bound at the end: a frame or a quit that
        // waited for the pending join would use up the two minutes.
        var patience = TimeSpan.FromMinutes(2);
        var watch = Stopwatch.StartNew();
        Play(Options with
        {
            Settings = settings => settings with { ChatAddress = $"http://{mute.LocalEndpoint}/socket.io/" },
            Prepare = app => app.Provide(new Sockets { Patience = patience }),
        });
        Game.Run(45);

        var answers = new List<(string?, int)>();
        // Without a connection, Emit returns -1 and calls back before it returns, with no payload
        // and the same code, so no caller is left waiting.
        Assert.Equal(-1, SocketController.Emit(SocketCommand.message, "{}", (payload, code) => answers.Add((payload, code))));
        Assert.Equal([(null, -1)], answers);
        Assert.Null(PopUp.current.Context);
        Game.Reboot();
        Assert.True(watch.Elapsed < patience);
    }
}
