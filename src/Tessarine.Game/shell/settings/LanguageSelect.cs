using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The language menu. Each language is named in itself.</summary>
public sealed partial class LanguageSelect : UIPanelBack
{
    public LanguageSelect()
    {
        App.Publish(this);
        SetView(BuildView());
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
