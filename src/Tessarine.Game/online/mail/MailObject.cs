using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Online;

/// <summary>One mail: a currency or, with an <c>inAppKey</c>, a shop product. Its date is in server seconds.</summary>
public readonly record struct MailObject(
    string key, CurrencyType item, string inAppKey, int itemCount, string title, string message, double expireDate)
{
    // The server's dates are nine hours ahead of its clock.
    private const int ExpiryOffset = 32_400;
    private const string FallbackLanguage = "English";

    public bool IsProduct => inAppKey.Length > 0;

    public bool IsExpired => expireDate < TimeStamp.value;

    /// <summary>The mails of a reply, without those that hold no reward.</summary>
    public static IEnumerable<MailObject> ReadAll(Json reply) =>
        reply[WebKeys._post].Where(post => post[WebKeys._rewardItem].Text is not ("" or "null")).Select(Read);

    /// <summary>A product is granted once, whatever the amount.</summary>
    public void Grant()
    {
        if (IsProduct)
            ShopUIControl.current.provideInappItem(inAppKey);
        else if (item == CurrencyType.fairystone)
            CurrencyData.current.AddFairystone(itemCount, FairystoneReason.postBox);
        else
            CurrencyData.current.AddCurrency(itemCount, item);
    }

    private static MailObject Read(Json post)
    {
        var reward = post[WebKeys._rewardItem].Text;
        var isCurrency = Enum.GetNames<CurrencyType>().Contains(reward, StringComparer.OrdinalIgnoreCase);
        var text = post[Localize.getLocaleKey()].Text is { Length: > 0 } local ? local : post[FallbackLanguage].Text;
        var title = text.Split('\n')[0];
        return new MailObject(
            post[WebKeys._postID].Text,
            isCurrency ? EnumParser.ParseEnum<CurrencyType>(reward) : default,
            isCurrency ? "" : reward,
            post[WebKeys._rewardAmount].AsInt,
            title,
            text[title.Length..],
            post[WebKeys._expireDate].AsDouble - ExpiryOffset);
    }
}
