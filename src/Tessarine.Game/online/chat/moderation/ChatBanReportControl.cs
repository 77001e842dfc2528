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

    /// <summary>A reported line, which travels as the name, a colon and the message, as a reader expects it.</summary>
    public static string Readable(string reported)
    {
        var colon = reported.IndexOf(':');
        return colon < 0 || reported[(colon + 1)..].StartsWith(' ') ? reported : reported.Insert(colon + 1, " ");
    }

    // The reporter's game wrote the message, so it is given neither styles nor lines of its own.
    private static string Entry(Json report) =>
        $"\n{TextUnit.Get(report[WebKeys._reason].Text)} — {Readable(RichText.Strip(ChatMarkup.Fitted(report[WebKeys._message].Text)))}";
}
