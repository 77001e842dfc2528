/*
 * Creates the shell's objects and hands each to the scene layer where it belongs: services without
 * a picture, menu pages, panels, effects, busy overlays, prompts and messages. It needs a finished
 * SceneLayers, since the layers and the side menu are filled through it. The layer decides what an
 * object covers, so moving one to another call changes what it lies in front of.
 */
namespace Tessarine.Game.Shell;

/// <summary>The shell's objects in the main scene.</summary>
public static class ShellScene
{
    public static void Place(SceneLayers layers)
    {
        // Made ahead of the rest because each is needed in two places. For example, notice is
        // passed to VideoDownload and also lies among the prompts, and both have to be the same
        // object.
        var (settings, tips, notice) = (new SettingControl(), new TipControl(), new VideoNotice());
        layers.Services.Holding(
            new LanguageWatcher(),
            new UIPanelControl(),
            new AudioSourcePool(),
            new ShakeEffect(layers.Field),
            new CamScaleController(),
            new SocialController(),
            new FacebookControl(),
            new FirebaseCloudMsg(),
            new MainController(),
            new VideoDownload(notice),
            settings);
        layers.Menu.AddPage(MenuEntry.tips, tips, tips.Show);
        layers.Menu.AddPage(MenuEntry.settings, settings.SettingObject, settings.Show);
        layers.FieldHud.Add(new StatItemGetEffect());
        layers.Panels.Holding(new UseCurrencyPopUp(), new SpecialItemGetControl());
        layers.Panels.Holding(new LanguageSelect(), new TipInfoUIControl(), new ProfileAchievements());
        layers.Effects.Holding(new SpecialItemEffect(), new BottomLoading(), new SaveIcon(), new DeveloperTools());
        layers.Busy.Holding(new TouchRestrictionArea(), new Loading());
        layers.Prompts.Holding(new PolicyControl(), new PolicyNewControl(), new RecoveryCodeDialog(), notice);
        layers.Prompts.Add(settings.ScreenSavedModeObject);
        layers.Messages.Holding(new PopUp(), new ToastMessageObject(), new UIToastMessage());
    }
}
