using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Reports another player's line to the server. The reason and the comment stay from one report to the next.</summary>
public sealed partial class ChatYellowCardControl : UIPanelBack
{
    private string reportedID = "";
    private string reportedName = "";
    private string chatText = "";

    public ChatYellowCardControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    /// <summary>Sent by name; the names are also the keys of the texts.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum reason
    {
        sexual,
        badwords,
        fightTalk,
        hacking,
        advertise,
        wallPaper,
    }

    public static ChatYellowCardControl current => App.Find<ChatYellowCardControl>();

    /// <param name="reportedID">The author's user id.</param>
    /// <param name="reportedName">The name as the log shows it.</param>
    /// <param name="chatText">That name, a colon and the message.</param>
    public void Show(string reportedID, string reportedName, string chatText)
    {
        if (ChatGates.RefusesAsBanned())
            return;

        ShowUIDrillDown();
        (this.reportedID, this.reportedName, this.chatText) = (reportedID, reportedName, chatText);
        reportContext.text = chatText;
    }

    public void SendReport() => PopUp.Ask(TextUnit.Of(defaults.chatBanReportWarn, chatText), _SendReport);

    public void _SendReport()
    {
        var chosen = (reason)Math.Max(toggles.Toggles.FindIndex(toggle => toggle.IsOn), 0);
        ServerForm.OfAccount()
            .WithIfKnown(WebKeys._reportedID, reportedID)
            .WithIfKnown(WebKeys._reasonComment, etcField.Text)
            .With(WebKeys._reportedName, RichText.Strip(reportedName.Replace(ChattingUIControl._GM, "")))
            .With(WebKeys._message, chatText)
            .With(WebKeys._reason, chosen.ToString())
            .Post(WebKeys.banReportURL, Answered, useFullLoading: false);
    }

    private void Answered(Json reply)
    {
        switch (reply[WebKeys._result].Text)
        {
            case WebKeys._complete:
                PopUp.Tell(defaults.chatYellowcardComplete, EndReport);
                break;
            case WebKeys._exist:
                PopUp.Tell(defaults.alreadyReport, EndReport);
                break;
            case WebKeys._ERROR:
                PopUp.ServerError(reply[WebKeys._resultCode].Text);
                break;
        }
    }

    private void EndReport()
    {
        HideUI();
        ChattingUIControl.current.YellowcardExplainBtnOff();
    }
}
