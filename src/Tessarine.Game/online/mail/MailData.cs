using System.Globalization;
using System.Text;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The mails that wait on the server, and the requests that list and take them.</summary>
public sealed class MailData
{
    private readonly List<MailObject> mails = [];

    public static MailData current => App.State<MailData>();

    public IReadOnlyList<MailObject> mailObjects => mails;

    /// <param name="mailCallback">Runs even when the fetch fails, but not after a ban or an update notice.</param>
    /// <param name="refusedLogin">Runs in place of it when the server knows no account of the save's id and key.</param>
    public void getMailData(Action? mailCallback, Action? refusedLogin = null)
    {
        mails.Clear();
        var utcOffset = (long)App.Clock.GetLocalNow().Offset.TotalSeconds;
        ServerForm.OfAccount()
            .With(WebKeys._version, MainController.current.currentVersion.ToString(CultureInfo.InvariantCulture))
            .With(WebKeys._now, (TimeStamp.value + utcOffset).ToString(CultureInfo.InvariantCulture))
            .With(WebKeys._utcOffset, utcOffset.ToString(CultureInfo.InvariantCulture))
            .Post(
                WebKeys.GiftBoxURL, reply => GetMailCallback(reply, mailCallback), onFailure: mailCallback,
                onRefusedLogin: refusedLogin);
    }

    /// <param name="key">The mail's; it leaves the list at once.</param>
    /// <param name="removeAction">Runs when the server has handed the mail over.</param>
    public void removeMail(string key, Action removeAction)
    {
        var index = mails.FindIndex(mail => mail.key == key);
        if (index < 0)
            return;
        mails.RemoveAt(index);
        MailUIControl.current.CheckBadge();
        ServerForm.OfAccount().With(WebKeys._postID, key).Post(WebKeys.receiveGiftURL, reply =>
        {
            if (reply[WebKeys._result].Text == WebKeys._complete)
                removeAction();
        });
    }

    /// <summary>Takes every mail that has not expired.</summary>
    public void RemoveAllMails()
    {
        Loading.loadingStart(true);
        var keys = Json.ArrayOf(mails.Where(mail => !mail.IsExpired).Select(mail => (Json)mail.key));
        var wanted = keys.Count > 0 ? Json.NewObject((WebKeys._post, keys)) : Json.NewObject();
        var form = ServerForm.OfAccount()
            .With(WebKeys._postID, Convert.ToBase64String(Encoding.UTF8.GetBytes(wanted.ToString())));
        form.Post(WebKeys.receiveGiftAllURL, reply =>
        {
            if (reply[WebKeys._result].Text != WebKeys._complete)
                return;
            foreach (var mail in MailObject.ReadAll(reply))
                mail.Grant();
            Loading.loadingStop();
            MailUIControl.current.Show(true);
        });
    }

    private void GetMailCallback(Json reply, Action? mailCallback)
    {
        if (!UserRecord.IsIn(reply))
        {
            PopUp.ServerError(WebAccess.BadReply);
            mailCallback?.Invoke();
            return;
        }

        UserRecord.Store(reply);
        if (!UserRecord.Admit(reply))
            return;
        if (reply.Has(WebKeys._post))
        {
            // An earlier fetch may have been answered since this one emptied the list.
            mails.Clear();
            mails.AddRange(MailObject.ReadAll(reply));
            MailUIControl.current.CheckBadge();
            MainController.current.SendiOSReward();
        }

        mailCallback?.Invoke();
    }
}
