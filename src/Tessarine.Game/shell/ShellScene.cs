using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>The shell's objects in the main scene.</summary>
public static class ShellScene
{
    public static void Place(SceneLayers layers)
    {
        layers.Services.Holding(
            new LanguageWatcher(),
            new UIPanelControl(),
            new AudioSourcePool(),
            new ShakeEffect(layers.Field),
            new CamScaleController(),
            new MainController());
        layers.FieldHud.Add(new StatItemGetEffect());
        layers.Panels.Holding(new UseCurrencyPopUp(), new SpecialItemGetControl());
        layers.Effects.Holding(new SpecialItemEffect(), new BottomLoading(), new SaveIcon());
        layers.Busy.Holding(new TouchRestrictionArea(), new Loading());
        layers.Messages.Holding(new PopUp(), new ToastMessageObject(), new UIToastMessage());
    }
}
