/*
 * Lays out the consent dialog: each document stands above the check box that agrees to it. The
 * boxes report to the handlers in the other half of the class, and closing the dialog counts as
 * cancelling.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class PolicyControl
{
    /// <summary>
    /// Both boxes are named after their fields, and AcceptIfBoth writes that name to the log.
    /// </summary>
    private CheckBox policyToggle = null!;
    private CheckBox privacyToggle = null!;

    /// <summary>A heading over its text, which scrolls when it is long.</summary>
    public static Node Document(LabelText title, string key) => new Well
    {
        KvLabel.Strong(title),
        new ScrollView { MaxHeight = 300 }.Holding(
            new KvLabel(TextUnit.Of(key), Theme.SmallText) { Wrap = true, Color = Theme.Quiet }),
    };

    private Dialog BuildView() => new(TextUnit.Of("consentTitle"), CancelBtnClicked, width: 720)
    {
        Document(defaults.policy, "termsText"),
        (policyToggle = new CheckBox(TextUnit.Of("consentTerms"), PolicyClicked).Named(nameof(policyToggle))),
        Document(defaults.personalPolicy, "privacyText"),
        (privacyToggle = new CheckBox(TextUnit.Of("consentPrivacy"), privacyClicked).Named(nameof(privacyToggle))),
    };
}
