/*
 * Takes a nickname from the player, strips it of characters that are not allowed, asks for
 * confirmation and posts it to the server. Show prepares the empty field, CheckSlang runs at each
 * change of the text, and EnterBtnClicked leads through the confirmation to nickNameRegist.
 * Answered reads the reply and calls Rename for an accepted name. The confirmed text is kept in
 * nickName, so the request sends what the player agreed to, not what the field holds later.
 */
using System.Text.RegularExpressions;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Lets the player choose the name that others see. The server decides whether it is free.</summary>
public sealed partial class NicknameInputControl : UIPanelBack
{
    private const float DuplicateNoticeDelay = 0.3f;

    private string nickName = "";
    private Action? NicknameChangeAction;

    public NicknameInputControl()
    {
        App.Publish(this);
        SetView(BuildView());
        inputField.Changed += CheckSlang;
        inputField.Submitted += _ => enterButton.Click();
    }

    public static NicknameInputControl current => App.Find<NicknameInputControl>();

    [GeneratedRegex(@"[^\w\._]")]
    private static partial Regex Forbidden { get; }

    /// <param name="nickNameChagned">Runs when the server has accepted a name; it charges the price, if there is one.</param>
    public void Show(Action? nickNameChagned)
    {
        ShowUIDrillDown(inputField.Blur);
        NicknameChangeAction = nickNameChagned;
        // The explanation shows only while the count of changes is below the number of free ones.
        ExplainLabel.Active = GameData.nicknameChangeCount < SettingControl.FreeNicknames;
        inputField.Text = "";
        inputField.Focus();
    }

    public void CheckSlang(string text)
    {
        // Letters, digits, underscores and dots stay: "a b-c." becomes "abc.".
        var cleaned = Forbidden.Replace(text, "");
        // The filter sees the stripped text, so a word split by spaces or hyphens is tested joined
        // up. A hit empties the whole field, not just the word.
        if (TextFilter.hasSlang(cleaned))
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.hasSlang));
            cleaned = "";
        }

        // Setting the text moves the caret to its end.
        if (cleaned != inputField.Text)
            inputField.Text = cleaned;
        enterButton.Interactable = cleaned.Length > 0;
    }

    public void EnterBtnClicked()
    {
        inputField.Blur();
        nickName = inputField.Text;
        PopUp.Ask(TextUnit.Of(defaults.nickNameConfirm, nickName), nickNameRegist);
    }

    public void nickNameRegist() =>
        ServerForm.OfAccount().With(WebKeys._newUserName, nickName).Post(WebKeys.NicknameChangeURL, Answered);

    public void popUpDuplicateNickname() => PopUp.Tell(defaults.duplicateNickname);

    private void Answered(Json reply)
    {
        switch (reply[WebKeys._result].Text, reply[WebKeys._userName].Text)
        {
            case (WebKeys._exist, _):
                Invoke(nameof(popUpDuplicateNickname), popUpDuplicateNickname, DuplicateNoticeDelay);
                break;
            // Must stand before the next case, whose var pattern would match an empty name as
            // well.
            case (WebKeys._notExist, ""):
                PopUp.ServerError(WebAccess.BadReply);
                break;
            case (WebKeys._notExist, var name):
                Rename(name);
                break;
        }
    }

    private static void TellChat(UserNameChangeData change) => SocketController.Emit(
        SocketCommand.userNameChange,
        Json.Serialize(change),
        (payload, _) => KvLOG.log(SocketCommand.userNameChange, AckData.Read(payload).result));

    private void Rename(string name)
    {
        // Reads the old name, so it has to run before the assignment below. A player's first name
        // is not announced to the chat.
        if (GameData.UserName.Length > 0)
            TellChat(new UserNameChangeData(GameData.userIdentifier, name));
        GameData.UserName = name;
        GameData.nicknameChangeCount++;
        SettingControl.current.SetNickName();
        NicknameChangeAction?.Invoke();
        // Comes last, when the name, the count and the caller's action have already taken effect.
        BackupRestoreControl.current.backupData(HideUI, isManual: false, useFullLoading: true);
    }
}
