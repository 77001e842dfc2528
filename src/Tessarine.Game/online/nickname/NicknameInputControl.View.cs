/*
 * Builds the nickname dialog from an explanation, a text field, two warnings and a button that
 * starts disabled, so other code must enable it before a name can be confirmed.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class NicknameInputControl
{
    private const int LongestName = 16;

    private readonly TextField inputField = new() { MaxLength = LongestName, Placeholder = new KvLabel(defaults.inputNickname) };
    private readonly KvLabel ExplainLabel = Note(defaults.nicknameChangeWarn);
    /// <summary>
    /// Assigned within BuildView's initializer, hence the null!; touching it before BuildView has
    /// run would throw.
    /// </summary>
    private KvButton enterButton = null!;

    private static KvLabel Note(defaults text) => new(text, Theme.SmallText) { Wrap = true, Color = Theme.Quiet };

    private Dialog BuildView() => new(defaults.nickNameInputTitle, HideUI)
    {
        KvLabel.Paragraph(defaults.nickNameInputExplain, Align.Left),
        inputField,
        new Well { ExplainLabel, Note(defaults.nicknameWarn2) },
        (enterButton = KvButton.Main(defaults.decision, EnterBtnClicked).With(button => button.Interactable = false)),
    };
}
