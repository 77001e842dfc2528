using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>Lists the reports against the player, and offers to write to support about them.</summary>
public sealed partial class ChatBanReportControl : UIPanelBack
{
    private string history = "";

    public ChatBanReportControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static ChatBanReportControl current => App.Find<ChatBanReportControl>();

    public void Show() => ServerForm.OfAccount().Post(WebKeys.chatBanReprotURL, reply =>
    {
        UIPanelControl.current.WhenAccepting(() => ShowUIDrillDown());
        history = string.Concat(reply[WebKeys._history].Select(Entry));
        ContextLabel.text = history.TrimStart('\n');
        noReports.SetActive(history.Length == 0);
    });

    public void SendReportBtnClicked() => SettingControl.WriteToSupport($"\n{history}");

    // The reporter's game wrote the message, so it is given neither styles nor lines of its own.
    private static string Entry(Json report) =>
        $"\n({TextUnit.Get(report[WebKeys._reason].Text)}){RichText.Strip(ChatMarkup.Fitted(report[WebKeys._message].Text))}";
}
