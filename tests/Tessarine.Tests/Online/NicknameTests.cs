/*
 * Covers naming a player: what the field accepts, when a change costs fairystones, and how a
 * duplicate is refused.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Tests.Online;

public sealed class NicknameTests : OnlineTest
{
    [Fact]
    public void TwoNamesAreFreeAndLaterOnesArePaidForOnlyWhenAccepted()
    {
        Play();
        ClickSetting("NicknameChangeBtnClicked");
        Submit("Taken");

        // A second player on the same server, so "Taken" now belongs to someone else.
        Play();
        CurrencyData.current.fairystone = 600;
        foreach (var name in new[] { "Ada", "에이다_2.0" })
        {
            ClickSetting("NicknameChangeBtnClicked");
            Assert.Contains(TextUnit.Get(defaults.nicknameChangeWarn), Game.Texts("NicknameInputControl"));
            Submit(name);
            Assert.Contains(name, Game.Texts("SettingObject"));
        }

        ClickSetting("NicknameChangeBtnClicked");
        Answer("YES");
        Assert.DoesNotContain(TextUnit.Get(defaults.nicknameChangeWarn), Game.Texts("NicknameInputControl"));
        Submit("taken");
        Expect(TextUnit.Get(defaults.duplicateNickname));
        // The refused name "taken", a duplicate despite its case, neither counts as a change nor
        // costs anything.
        Assert.Equal((2, 600), (GameData.nicknameChangeCount, CurrencyData.current.fairystone));

        Submit("Lovelace");
        // The third change is the first paid one: 600 less 500 leaves 100.
        Assert.Equal(("Lovelace", 3, 100), (GameData.UserName, GameData.nicknameChangeCount, CurrencyData.current.fairystone));
        // One backup for each accepted name, counting the first player's, since both games share
        // the tap.
        Assert.Equal(4, Tap.Sent("saveBackup").Length);
        Assert.False(NicknameInputControl.current.NowThisPanelShow);
    }

    /// <summary>
    /// Types a leading space and an exclamation mark, and expects the question to show the name
    /// without them.
    /// </summary>
    private void Submit(string name)
    {
        Game.Click("NicknameInputControl/TextField");
        Game.Press(Key.SelectAll);
        Game.Type($" {name}!");
        Game.Click("EnterBtnClicked");
        Expect(TextUnit.Get(defaults.nickNameConfirm, name), "YES");
        Game.Run(0.3);
    }
}
