using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The language menu. Each language is named in itself.</summary>
public sealed class LanguageSelect : UIPanelBack
{
    public LanguageSelect()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("settingsLanguage"), HideUI, width: 520)
        {
            KvButton.Plain("한국어", KoreanBtnClicked),
            KvButton.Plain("English", EnglishBtnClicked),
            KvButton.Plain("日本語", JapanessBtnClicked),
            KvButton.Plain("繁體中文", ChinessBtnClicked),
        });
    }

    public static LanguageSelect current => App.Find<LanguageSelect>();

    public void Show() => ShowUIDrillDown();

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
