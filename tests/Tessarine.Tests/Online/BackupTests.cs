/*
 * Follows a save to the server and back: backups by hand and on a timer, restores at login and
 * from the settings, and the linking of ids to an account. Most tests call AdvanceAndBackUp, keep
 * the Progress tuple that it returns, bring up another game or spoil a reply, and compare Progress
 * again. Boot or Play comes first, as Progress reads the static data of the running game. Tap
 * stands at the server requests: it gives the forms sent under a name, forges a reply or makes a
 * request fail.
 */
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Online;

public sealed class BackupTests : OnlineTest
{
    private const string OtherCode = "2345-6789-ABCD-EFGH-JKLM-NPQR";

    /// <summary>
    /// Reads the static data anew at each use, so a kept tuple is a snapshot to compare with after
    /// a reboot. With the user in it, equality also shows that the account is the same.
    /// </summary>
    private static (string User, int Floor, int Fairystones) Progress =>
        (GameData.userIdentifier, BasicData.currentStage, CurrencyData.current.fairystone);

    [Fact]
    public void ARecoveryCodeBringsTheSaveToAFreshDevice()
    {
        Boot();
        LogInWithCode();
        Start();
        var progress = AdvanceAndBackUp();
        // Single also shows that no automatic backup went out, whose form would say "auto".
        Assert.Equal("manual", Assert.Single(Tap.Sent("saveBackup"))["backup"]);

        Boot();
        LogInWithCode();
        ExpectRestore();
        Assert.Equal(progress, Progress);
        Start();
        BackUpByHand();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SigningUpIntoAnExistingAccountFetchesItsBackupFirst(bool hasBackup)
    {
        Boot();
        LogInWithProfile();
        Start();
        var (profile, progress) = (GameData.gameCenterId, hasBackup ? AdvanceAndBackUp() : Progress);

        Boot();
        GameData.gameCenterId = profile;
        LogInWithCode(OtherCode);
        if (hasBackup)
            ExpectRestore();
        // Without a backup only the user is really compared, since the expected tuple takes floor
        // and fairystones from the current Progress itself.
        Assert.Equal(hasBackup ? progress : Progress with { User = progress.User }, Progress);
        Assert.Equal(["GameStartBtnClicked"], LoginButtons);
    }

    [Fact]
    public void ASaveThatMovesToAnotherServerCanLinkItsIdsThere()
    {
        var files = new MemoryFileStore();
        using (GameDriver.Play(new GameOptions { Files = files }))
        {
            (GameData.socialGameId, GameData.facebookUserId, GameData.facebookUserIdTemp) = (GameData.gameCenterId, Code, Code);
            SaveData.SaveNow();
        }

        Play(Options with { Files = files });
        foreach (var button in new[] { "SignUpGameCenterBtnClicked", "SignUpFacebookBtnClickeked" })
        {
            ClickSetting(button);
            Expect(TextUnit.Get(defaults.idRegOk));
        }

        Game.Restart();
        Assert.Equal((GameData.gameCenterId, Code), (GameData.socialGameId, GameData.facebookUserId));
    }

    [Fact]
    public void ACodeOfAnotherAccountTakesItOverOnlyOnYes()
    {
        Play();
        ClickSetting("SignUpFacebookBtnClickeked");
        EnterCode();
        Expect(TextUnit.Get(defaults.idRegOk));
        Assert.Equal(Code, GameData.facebookUserId);
        var owner = AdvanceAndBackUp();

        Play();
        // NO comes first, so the checks that open the YES round also show that NO took nothing
        // over.
        foreach (var answer in new[] { "NO", "YES" })
        {
            Assert.NotEqual(owner.User, GameData.userIdentifier);
            Assert.Empty(GameData.facebookUserId);
            ClickSetting("SignUpFacebookBtnClickeked");
            EnterCode();
            Expect(TextUnit.Get(defaults.idDuplicate, owner.User), answer);
        }

        ExpectRestore();
        Assert.Equal(owner, Progress);
    }

    [Theory]
    [InlineData("""{"result":"complete","content":{"type":"Buffer","data":[103,97,114,98,108,101,100]}}""", "restoreFail")]
    [InlineData("""{"result":"complete"}""", "restoreFail")]
    [InlineData("{}", "restoreFail")]
    [InlineData("""{"result":"cooldown","resultCode":"RC0006"}""", "RC0006")]
    [InlineData("""{"result":"invalidLoginKey","resultCode":"RC0005"}""", null)]
    public void ARestoreThatBringsNoSaveLeavesTheLocalOne(string reply, string? error)
    {
        Play();
        var progress = AdvanceAndBackUp();
        // The reboot below kills the game, so the progress must be in the local files by then.
        SaveData.SaveNow();
        Tap.Forge("saveRestore", reply);
        ClickSetting("RestoreBtnClicked");
        Answer("YES");
        if (error is not null)
            Expect(Error(error));
        ExpectNoPopUp();
        Game.Run(1);
        Assert.False(Game.HasQuit || SaveData.isRestore);

        Reboot(kill: true);
        Assert.Equal(progress, Progress);
    }

    [Fact]
    public void ALoginWhoseSaveIsGarbledNeitherRestoresNorSignsUp()
    {
        Boot();
        Tap.Forge("gamecenterCheck", """{"result":"exist","content":{"type":"Buffer","data":[103,97,114]}}""");

        LogInWithProfile();

        Expect(Error("restoreFail"));
        Game.Run(2);
        Assert.False(Game.HasQuit || SaveData.isRestore);
        Assert.Empty(Tap.Sent("signUp"));
    }

    [Fact]
    public void OfTheTwoSavesOnOfferOnlyTheServersCanBeChosen()
    {
        Play();
        var progress = AdvanceAndBackUp();
        // The local game is now at floor 38 and the server's save at 37, so the final comparison
        // tells which one was taken.
        BasicData.currentStage++;
        FacebookDataSelectControl.current.Show();

        Game.Click("CurrentDataBtnClicked");
        Answer("YES");
        Game.Click("ServerDataBtnClicked");
        Answer("YES");

        ExpectRestore();
        Assert.Equal(progress, Progress);
        Assert.Single(Tap.Sent("saveBackup"));
    }

    [Fact]
    public void AFailingAutomaticBackupIsRetriedBehindASinglePopUp()
    {
        Play();
        Game.Run(30);
        Assert.Empty(Tap.Sent("saveBackup"));
        Tap.Fail("saveBackup");
        // Makes the last backup 900 seconds older and keeps that time: it stays as it is while
        // backups fail and changes with the first that succeeds.
        var overdue = BackupRestoreControl.LastSavedTime -= 900;
        Game.RunUntil(() => Tap.Sent("saveBackup").Length == 4, timeout: 120);
        Tap.Mend();
        Game.RunUntil(() => BackupRestoreControl.LastSavedTime != overdue);
        Game.Run(30);

        // Four attempts failed and the fifth went through; the 30 seconds after it add none.
        Assert.Equal(Enumerable.Repeat("auto", 5), Tap.Sent("saveBackup").Select(form => form["backup"]));
        Expect(Error("unreachable"));
        ExpectNoPopUp();
    }

    [Fact]
    public void NothingIsBackedUpBeforeThereIsAnAccount()
    {
        Boot();
        // Old enough for an automatic backup to be due, so the missing account is what holds it
        // back.
        BackupRestoreControl.LastSavedTime = TimeStamp.value - 1000;
        Game.Run(30);
        Assert.Empty(Tap.Sent("saveBackup"));
    }

    [Theory]
    [InlineData("""{"result":"fail","resultCode":"RC0008"}""", "RC0008")]
    [InlineData("""{"result":"tooLarge","resultCode":"RC0010"}""", "tooLarge")]
    [InlineData("""{"result":"invalidLoginKey"}""", null)]
    public void ARefusedBackupIsNeverReportedAsDone(string reply, string? error)
    {
        Play();
        Tap.Forge("saveBackup", reply);
        ClickSetting("BackupBtnClicked");
        Answer("YES");
        // The row with null expects no pop-up at all. In the others, one that followed the error,
        // such as a notice of success, would fail the check after this.
        if (error is not null)
            Expect(Error(error));
        ExpectNoPopUp();
    }

    /// <summary>
    /// Needs a logged-in game. The fairystones are added to those already there, so callers compare
    /// with the returned tuple and not with 4321.
    /// </summary>
    private (string User, int Floor, int Fairystones) AdvanceAndBackUp()
    {
        BasicData.currentStage = 37;
        CurrencyData.current.AddFairystone(4321, FairystoneReason.devTest);
        BackUpByHand();
        return Progress;
    }
}
