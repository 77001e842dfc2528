using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The language menu. Each language is named in itself.</summary>
public sealed class LanguageSelect : UIPanelBack
{
    private readonly (Local Language, KvButton Button)[] choices;

    public LanguageSelect()
    {
        App.Publish(this);
        choices =
        [
            (Local.Korean, KvButton.Plain("한국어", KoreanBtnClicked)),
            (Local.English, KvButton.Plain("English", EnglishBtnClicked)),
            (Local.Japanese, KvButton.Plain("日本語", JapanessBtnClicked)),
            (Local.ChineseTraditional, KvButton.Plain("繁體中文", ChinessBtnClicked)),
        ];
        SetView(new Dialog(TextUnit.Of("settingsLanguage"), HideUI, width: 520)
        {
            choices.Select(choice => choice.Button.WithIcon("ui/check")),
        });
    }

    public static LanguageSelect current => App.Find<LanguageSelect>();

    /// <summary>The language in use carries a tick; every button keeps the tick's room, so that the names line up.</summary>
    public void Show()
    {
        ShowUIDrillDown();
        foreach (var (language, button) in choices)
            button.image.Color = language == Localize.currentLocal ? Color.White : Color.Clear;
    }

    public void KoreanBtnClicked() => Choose(Local.Korean);

    public void EnglishBtnClicked() => Choose(Local.English);

    public void JapanessBtnClicked() => Choose(Local.Japanese);

    public void ChinessBtnClicked() => Choose(Local.ChineseTraditional);

    private static void Choose(Local language)
    {
        Localize.LocalChange(language);
        PopUp.Tell(defaults.applicationQuit, UIPanelControl.current.ApplicationQuit);
    }
}
