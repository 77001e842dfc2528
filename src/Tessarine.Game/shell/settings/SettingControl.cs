/*
 * Drives the settings page: Show refreshes it from GameData, and the click handlers flip a
 * setting, open an address or call another control. The on and off settings go through Switch,
 * which makes the change and then redraws with ShowSwitches, so the page keeps no copy of their
 * state. Addresses are built from GameSettings and end in Open, which shows a toast when opening
 * fails. The constructor publishes the object, which is how current finds it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Shell;

/// <summary>The settings page of the side menu: its switches and its links.</summary>
public sealed partial class SettingControl : Node
{
    public SettingControl()
    {
        App.Publish(this);
        SettingObject = BuildView();
    }

    public static SettingControl current => App.Find<SettingControl>();

    public Node SettingObject { get; }

    public string policyURL => PageAddress("userAgreement");

    public string TermUrl => PageAddress("privacyAgreement");

    private static bool InKorean => Localize.currentLocal == Local.Korean;

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void Show(bool On)
    {
        SettingObject.SetActive(On);
        if (!On)
            return;
        SetBtns();
        SetNickName();
        VersionLabel.text = MainController.current.VersionText;
        UserIDText.text = GameData.userIdentifier.Length > 0 ? $"USER {GameData.userIdentifier}" : "";
        // The chained assignment gives both nodes the same state, so the policy bar and the cafe
        // button appear only when the language is Korean.
        policys.Active = CafeBtnObject.Active = InKorean;
        ChatReportBtn.SetActive(GameData.chatBan);
        // The remaining time is written once per opening and does not count down while the page
        // stays open. RestoreBtnClicked works it out afresh for its message.
        RestoreBtn.label.Set(CanRestore ? defaults.restoreData : (LabelText)TimeUntilRestore);
        ShowSwitches();
    }

    public void BgmBtnClicked() => Switch(() => GameData.musicOff = !GameData.musicOff);

    public void SFXBtnClicked() => Switch(() => GameData.sfxOff = !GameData.sfxOff);

    /// <summary>
    /// The flag is flipped first, so ChattingUIControl receives the new value.
    /// </summary>
    public void ChatOnBtnClicked() => Switch(() =>
    {
        GameData.chatOff = !GameData.chatOff;
        ChattingUIControl.current.ChatOff(GameData.chatOff);
    });

    public void EffectOnBtnClicked() =>
        PopUp.Ask(defaults.effectExplain, () => Switch(() => GameData.EffectOff = !GameData.EffectOff));

    /// <summary>
    /// The branch reads the flag after the flip: true means notifications were just turned off and
    /// the event is removed, false means they were turned on and are set up again.
    /// </summary>
    public void NotiOffClicked() => Switch(() =>
    {
        GameData.NotiOff = !GameData.NotiOff;
        if (GameData.NotiOff)
            FirebaseCloudMsg.current.RemoveNotiEvent();
        else
            FirebaseCloudMsg.current.Setting();
    });

    /// <summary>
    /// The question offers the opposite of the current mode. Only a confirmed question flips the
    /// flag, and the message that follows is given ApplicationQuit as its action.
    /// </summary>
    public void EnergySaveBtnClicked() =>
        PopUp.Ask(GameData.EnergySaveMode ? defaults.energySaveModeOff : defaults.energySaveModeOn, () =>
        {
            Switch(() => GameData.EnergySaveMode = !GameData.EnergySaveMode);
            PopUp.Tell(defaults.energySaveQuit, UIPanelControl.current.ApplicationQuit);
        });

    public void ScreenSaveModeBtnClicked() => ScreenSavedModeObject.SetActive(true);

    public void ScreenSavedModeOff() => ScreenSavedModeObject.SetActive(false);

    public void LanguageBtnClicked() => LanguageSelect.current.Show();

    public void ContactUsBtnClicked() => WriteToSupport();

    /// <summary>Opens a mail that names the player, the version and the system, with a further text below.</summary>
    public static void WriteToSupport(string appendix = "")
    {
        var subject = TextUnit.Get(defaults.contactMailTitle);
        var body = TextUnit.Get(
            defaults.contackMailBody,
            GameData.UserName,
            GameData.userIdentifier,
            MainController.current.currentVersion,
            System.Runtime.InteropServices.RuntimeInformation.OSDescription);
        var support = GameSettings.Current.SupportAddress;
        // Both parts are escaped because a raw & or line break would cut the mailto query short;
        // an & in the text becomes %26. The appendix is joined before the escaping so that it is
        // covered as well.
        Open($"mailto:{support}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body + appendix)}");
    }

    /// <summary>
    /// The names cross here: this handler opens the privacyAgreement page through TermUrl, and
    /// PrivacyBtnClicked opens userAgreement through policyURL. BuildView is wired to match, with
    /// defaults.policy on PrivacyBtnClicked and defaults.personalPolicy on this one, so changing
    /// one side alone would show the wrong document.
    /// </summary>
    public void PolicyBtnClicked() => Open(TermUrl);

    public void PrivacyBtnClicked() => Open(policyURL);

    public void CafeBtnClicked() => Open(GameSettings.Current.CommunityAddress);

    public void RankingBtnClicked(bool On) => RankingShowControl.current.Show(On);

    /// <summary>The addresses are settings, and the game ships without some of them.</summary>
    private static void Open(string address)
    {
        if (!AddressOpener.Open(address))
            ToastMessageObject.current.Show(TextUnit.Get("settingsNoAddress"));
    }

    /// <summary>
    /// Gives an empty string when NoticeAddress is not an absolute address. Otherwise the page is
    /// resolved relative to it, which replaces whatever follows the last slash: a path of
    /// /notices/index turns userAgreement into /notices/userAgreement in Korean and
    /// /notices/userAgreement/en in other languages.
    /// </summary>
    private static string PageAddress(string page) =>
        Uri.TryCreate(GameSettings.Current.NoticeAddress, UriKind.Absolute, out var notices)
            ? new Uri(notices, InKorean ? page : $"{page}/en").AbsoluteUri
            : "";

    private void Switch(Action flip)
    {
        flip();
        ShowSwitches();
    }

    /// <summary>
    /// NotiOff and EffectOff store the off state and are negated for the caption, while
    /// EnergySaveMode stores the on state and is passed as it is.
    /// </summary>
    private void ShowSwitches()
    {
        BGMImage.Sprite = Sprite.Load(GameData.musicOff ? "ui/musicOff" : "ui/music");
        SFXImage.Sprite = Sprite.Load(GameData.sfxOff ? "ui/soundOff" : "ui/sound");
        ChatImg.Sprite = Sprite.Load(GameData.chatOff ? "ui/chatOff" : "ui/chat");
        ShowState(EnergySaveBtn, defaults.energySaveMode, GameData.EnergySaveMode);
        ShowState(NotiOnBtn, defaults.pushNotification, !GameData.NotiOff);
        ShowState(EffectOnBtn, defaults.effect, !GameData.EffectOff);
        // Runs on each redraw while effects are off, so opening the page or flipping another
        // switch also turns the weather off.
        if (GameData.EffectOff)
            BackgroundWeather.current.Off();

        // The caption is an argument of the on or off text, so the translation decides where it
        // stands in the sentence.
        static void ShowState(KvButton button, defaults caption, bool on) =>
            button.label.textUnit = TextUnit.Of(on ? "settingsOn" : "settingsOff", TextUnit.Of(caption));
    }
}
