/*
 * Plays through the game's conversations and questions: talk text, the queue of talks, the
 * chairman's topics and the request for a review. One test feeds text straight to the parser; the
 * others start a game of their own through GameDriver. They act on the game's shared `current`
 * objects and move time on with Run or RunUntil, so a result can be checked only after enough game
 * time has passed.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Progression;

public sealed class TalkTests
{
    [Fact]
    public void TheTalkFileGathersLinesByKey()
    {
        // Both lines with key a land in talks[0], although a b line, a blank line and mixed line
        // endings lie between them. Inside the text `</>` becomes a line break and `<.>` a comma.
        var talks = Talks.Parse("a,hero,\"one</>two<.>three\"\r\nb,hero,x\n\na,chairman,y");
        Assert.Equal(["one\ntwo,three", "y"], talks[0].talkObjects.Select(line => line.TalkStr[0]));
        Assert.Empty(Talks.Parse(""));
    }

    [Fact]
    public void ConversationsQueueAndAnUnknownOneJustEnds()
    {
        using var game = GameDriver.Play();
        game.ExpectError("Talk nonsense");
        var ended = new List<int>();
        TalkControl.current.StartTalk("greeting", () => ended.Add(1));
        TalkControl.current.StartTalk("greeting", () => ended.Add(2));
        game.Run(11);
        TalkControl.current.StartTalk("nonsense", () => ended.Add(3));
        // Eleven seconds are enough for the first talk only. The unknown one waits its turn behind
        // the second, so its callback comes last.
        Assert.Equal([1], ended);

        game.Run(10);
        Assert.Equal([1, 2, 3], ended);
        Assert.False(TalkControl.current.nowTalk);
    }

    [Fact]
    public void TheChairmanGoesOnByHimselfOnlyAfterHisFirstTopic()
    {
        using var game = GameDriver.Play();
        var chairman = ChairmanControl.current;
        chairman.TutorialStart();
        foreach (var topic in new[] { ChairmanControl.key.talk1, ChairmanControl.key.talk2 })
        {
            var words = TextUnit.GetText(StringFileName.chairmanTalk, topic);
            game.RunUntil(() => game.Texts("ChairmanControl").Contains(words), timeout: 3);
            chairman.NextBtnClicked();
            game.Run(1.3);
            game.Click("ChairmanControl/NextBtnClicked");
        }

        game.Run(3);
        chairman.NextBtnClicked();
        Assert.Equal(2, SaveData.getInt("chairman", "tutorialnum"));

        chairman.Hide();
        game.RunUntil(() => !chairman.moveControl.Active, timeout: 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPlayerWhoLikesTheGameIsAskedForAReviewAndOnlyOnce(bool likesIt)
    {
        using var game = GameDriver.Play();
        TakeFirstRewards(9);
        Assert.False(PopUp.current.IsBusy);
        TakeFirstRewards(10);
        game.Click(likesIt ? "PopUp/YESBtnClicked" : "PopUp/NOBtnClicked");
        game.Run(1);
        // The answer to the question at ten rewards decides what the eleventh brings: a panel
        // after yes, nothing after no.
        TakeFirstRewards(11);
        Assert.Equal(likesIt, PopUp.current.NowThisPanelShow);

        game.Restart();
        TutorialControl.current.AskFunGame();
        TutorialControl.current.AskReviewWithEpicItem();
        game.Run(2);
        Assert.False(PopUp.current.NowThisPanelShow);

        // Claims the first `count` missions from the start of the enum, so a later call claims the
        // earlier ones again. The range throws if the enum has fewer values.
        void TakeFirstRewards(int count)
        {
            Array.ForEach(Enum.GetValues<FirstMission>()[..count], FirstMissionData.current.getRewrad);
            game.TakeRewards();
            FirstMissionData.current.reviewRequest();
        }
    }
}
