/*
 * Builds the language dialog and keeps each button paired with its language, so that Show can mark
 * the one in use.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class LanguageSelect
{
    private (Local Language, KvButton Button)[] choices = null!;

    private Dialog BuildView()
    {
        choices =
        [
            (Local.Korean, KvButton.Plain("한국어", KoreanBtnClicked)),
            (Local.English, KvButton.Plain("English", EnglishBtnClicked)),
            (Local.Japanese, KvButton.Plain("日本語", JapanessBtnClicked)),
            (Local.ChineseTraditional, KvButton.Plain("繁體中文", ChinessBtnClicked)),
        ];
        // Every button gets the tick here; Show only changes its colour, white or clear.
        return new Dialog(TextUnit.Of("settingsLanguage"), HideUI, width: 520)
        {
            choices.Select(choice => choice.Button.WithIcon("ui/check")),
        };
    }
}
