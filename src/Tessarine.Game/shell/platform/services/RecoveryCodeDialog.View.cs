/*
 * Builds the dialog that shows a new code to copy or use, with a field below for a code from
 * elsewhere. The constructor calls BuildView once; LogIn then refills the label and field at each
 * opening, and both routes end in Accept.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class RecoveryCodeDialog
{
    private readonly KvLabel NewCodeLabel = new("", Theme.LargeText)
    {
        Name = "NewCode",
        Bold = true,
        Color = Theme.Gold,
        TextAlign = Align.Center,
    };
    /// <summary>
    /// A written code has 24 characters and 5 dashes, 29 in all, so the limit leaves room for extra
    /// spaces or separators.
    /// </summary>
    private readonly TextField CodeField = new()
    {
        Name = "CodeField",
        MaxLength = 64,
        Placeholder = new KvLabel(TextUnit.Of("recoveryPlaceholder")),
    };
    private KvButton copyButton = null!;

    private Dialog BuildView()
    {
        var useTyped = KvButton.Plain(TextUnit.Of("recoveryUseTyped"), UseTypedBtnClicked);
        useTyped.Interactable = false;
        // The button works only while the text is a complete code. Submitting from the field
        // passes the button by, but Accept makes the same test.
        CodeField.Changed += text => useTyped.Interactable = Normalise(text) is not null;
        CodeField.Submitted += Accept;
        return new Dialog(defaults.signUpWithFacebook, HideUI)
        {
            KvLabel.Paragraph(TextUnit.Of("recoveryNewExplain"), Align.Left),
            new Well { NewCodeLabel },
            KvButton.Bar(
                copyButton = KvButton.Plain(TextUnit.Of("recoveryCopy"), CopyBtnClicked),
                KvButton.Main(TextUnit.Of("recoveryUseNew"), UseNewBtnClicked)),
            Box.Divider(),
            KvLabel.Paragraph(TextUnit.Of("recoveryTypedExplain"), Align.Left),
            CodeField,
            useTyped,
        };
    }
}
