using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Stands where a price would: the product is not sold, but arrives in the post box.</summary>
public sealed class MailTag : Row
{
    public MailTag() : base(6)
    {
        Justify = Justify.Center;
        this.Holding(new Image("ui/mail", 32), KvLabel.Quiet(TextUnit.Of("productByMail")));
    }
}
