/*
 * Builds the node tree of the settings page and keeps the nodes that change later in fields.
 * BuildView runs once, from the constructor, and connects the buttons to the click handlers of the
 * class. Several captions start empty and the three switch pictures start without a sprite; Show
 * and the methods it calls fill them from GameData. The tree is therefore only complete after the
 * page has been shown for the first time.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class SettingControl
{
    private readonly KvLabel NickNameLabel = new("", Theme.LargeText) { Bold = true, Rich = false };
    private readonly KvLabel UserIDText = KvLabel.Quiet();
    private readonly KvLabel VersionLabel = KvLabel.Quiet().At(Align.Center);
    private readonly KvLabel gamecenterLabel = KvLabel.Paragraph(align: Align.Left).FillWidth();
    private readonly KvLabel facebookLabel = KvLabel.Paragraph(align: Align.Left).FillWidth();
    /// <summary>
    /// These three start without a sprite because ShowSwitches chooses between the on and off
    /// picture on each redraw.
    /// </summary>
    private readonly Image BGMImage = new(null as Sprite, 64);
    private readonly Image SFXImage = new(null as Sprite, 64);
    private readonly Image ChatImg = new(null as Sprite, 64);
    /// <summary>
    /// The null! only quiets the nullable check. BuildView assigns these buttons and nodes while it
    /// fills the tree, so nothing may read them before it has returned.
    /// </summary>
    private KvButton EnergySaveBtn = null!;
    private KvButton EffectOnBtn = null!;
    private KvButton NotiOnBtn = null!;
    private KvButton RestoreBtn = null!;
    /// <summary>
    /// Typed as plain nodes because the class only switches them active or inactive. The buttons
    /// above keep their own type, as their captions are rewritten through label.
    /// </summary>
    private Node socialBtn = null!;
    private Node FacebookBtn = null!;
    private Node ChatReportBtn = null!;
    private Node CafeBtnObject = null!;
    private Node policys = null!;

    /// <summary>
    /// Created on the first read and kept in the property's backing field, so later reads give the
    /// same object. Its wake action is ScreenSavedModeOff, which makes this object inactive again;
    /// the saver also starts inactive, and ScreenSaveModeBtnClicked activates it.
    /// </summary>
    public ScreenSaver ScreenSavedModeObject => field ??= new ScreenSaver(ScreenSavedModeOff);

    private static KvLabel Heading(string key) => KvLabel.Quiet(TextUnit.Of(key)).Padded((4, 8, 0, 0));

    /// <summary>
    /// Callers pass the handler's name through nameof, so the node's Name follows when the handler
    /// is renamed. Code that looks nodes up by that text would have to follow too.
    /// </summary>
    private static Control Tile(Image icon, string caption, Action onClick, string name) =>
        new Control(onClick) { Name = name, Fill = Theme.Raised, Radius = Theme.Radius, Padding = 12 }
            .Holding(new Column(4) { icon, KvLabel.Strong(TextUnit.Of(caption), Theme.SmallText).At(Align.Center) });

    /// <summary>
    /// An assignment in parentheses yields the assigned button, so one expression puts the node
    /// into its field and into the tree. Dropping the assignment would leave the field null, and
    /// the next Show would fail on it. Buttons that never change after this point are added without
    /// a field.
    /// </summary>
    private ScrollView BuildView() => new ScrollView
    {
        new Column(12)
        {
            new Card
            {
                new Column(0) { NickNameLabel, UserIDText }.FillWidth(),
                KvButton.Icon("ui/pencil", NicknameChangeBtnClicked),
            },
            Heading("settingsGame"),
            new Grid(3, 12)
            {
                Tile(BGMImage, "settingsMusic", BgmBtnClicked, nameof(BgmBtnClicked)),
                Tile(SFXImage, "settingsSound", SFXBtnClicked, nameof(SFXBtnClicked)),
                Tile(ChatImg, "settingsChat", ChatOnBtnClicked, nameof(ChatOnBtnClicked)),
            },
            new Grid(2, 12)
            {
                (EffectOnBtn = KvButton.Plain("", EffectOnBtnClicked).WithIcon("ui/sparkle")),
                (EnergySaveBtn = KvButton.Plain("", EnergySaveBtnClicked).WithIcon("ui/battery")),
                (NotiOnBtn = KvButton.Plain("", NotiOffClicked).WithIcon("ui/bell")),
                KvButton.Plain(defaults.screenSaveMode, ScreenSaveModeBtnClicked).WithIcon("ui/moon"),
            }.With(SmallCaptions),
            KvButton.Plain(TextUnit.Of("settingsLanguage"), LanguageBtnClicked).WithIcon("ui/language").With(SmallCaptions),
            Heading("settingsAccount"),
            new Card
            {
                new Image("ui/computer", 52),
                gamecenterLabel,
                (socialBtn = KvButton.Plain(TextUnit.Of("settingsLink"), SignUpGameCenterBtnClicked).Small().Sized(120)),
            },
            new Card
            {
                new Image("ui/key", 52),
                facebookLabel,
                (FacebookBtn = KvButton.Plain(TextUnit.Of("settingsLink"), SignUpFacebookBtnClickeked).Small().Sized(120)),
            },
            new Grid(2, 12)
            {
                KvButton.Plain(defaults.backUpData, BackupBtnClicked).WithIcon("ui/backup"),
                (RestoreBtn = KvButton.Plain("", RestoreBtnClicked).WithIcon("ui/restore")),
            }.With(SmallCaptions),
            Heading("settingsHelp"),
            new Grid(2, 12)
            {
                KvButton.Plain(defaults.howToDataMove, HowToDataMoveClicked).WithIcon("ui/help"),
                KvButton.Plain(defaults.contactUs, ContactUsBtnClicked).WithIcon("ui/mail"),
                (CafeBtnObject = KvButton.Plain(defaults.cafe, CafeBtnClicked).WithIcon("ui/community")),
                (ChatReportBtn = KvButton.Plain(defaults.chatBanReport, ChatReportBtnClicked).WithIcon("ui/report")),
            }.With(SmallCaptions),
            (policys = KvButton.Bar(
                KvButton.Plain(defaults.policy, PrivacyBtnClicked).Small(),
                KvButton.Plain(defaults.personalPolicy, PolicyBtnClicked).Small())),
            VersionLabel,
        },
    }.Named("SettingObject");

    /// <summary>
    /// Passed to With, which runs after the collection initializer has added the buttons, so their
    /// labels are already among the descendants. It sets the size once: a label added to the grid
    /// later would keep its own size.
    /// </summary>
    private static void SmallCaptions(Node buttons)
    {
        foreach (var label in buttons.Descendants().OfType<Label>())
            label.FontSize = Theme.SmallText;
    }
}
