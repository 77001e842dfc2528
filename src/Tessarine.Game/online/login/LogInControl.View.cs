/*
 * Builds, reveals and hides what the login screen shows: a panel that blocks input and, apart from
 * it, a column of buttons. BuildView runs in the constructor once the four buttons exist, and
 * leaves them hidden. ShowScreen runs when the node starts, RevealButtons after the login logic
 * has switched some buttons on, and HideScreen when the player starts the game. ShowScreen makes
 * the main scene's frame transparent and HideScreen brings it back, so the two must stay a pair.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class LogInControl
{
    private const float LeaveSeconds = 0.3f;

    private readonly Image LogoImage = new Image(Sprite.Load("ui/logo")).Sized(640, 260);
    private readonly Row editionMarks = new Row(16).At(Align.TopRight, 24);
    private readonly KvLabel versionLabel = KvLabel.Quiet().At(Align.BottomRight, (16, 10));
    /// <summary>
    /// This button and the next two, like StartBtnObject, are assigned in the constructor and must
    /// be set before BuildView adds them to the column.
    /// </summary>
    private readonly KvButton SocialLogInBtn;
    private readonly KvButton FacebookLogInBtn;
    private readonly KvButton GuestLogInBtn;

    public Layer LogInPanel { get; } = new(Theme.Night) { Name = nameof(LogInPanel), BlocksInput = true };

    /// <summary>Apart from the screen, because they lie above the busy overlay.</summary>
    public Column Buttons { get; } = new Column(12).At(Align.Bottom, new Insets(Bottom: 44)).Sized(520).Named("LogInButtons");

    public KvButton StartBtnObject { get; }

    private static Node Twinkles() => new Particles("effects/star", 9)
    {
        Loop = true,
        Seconds = 2.6f,
        Speed = (0, 4),
        Sizes = (26, 4),
        Area = new(760, 440),
        Color = Theme.Text,
        Y = 470,
    };

    private static Node Fireflies() => new Particles("effects/glow", 22)
    {
        Loop = true,
        Seconds = 6,
        Speed = (8, 30),
        Direction = (50, 130),
        Sizes = (30, 12),
        Area = new(800, 300),
        Color = Theme.Gold,
        Y = -440,
    };

    private void BuildView()
    {
        var tagline = KvLabel.Outlined(TextUnit.Of("loginTagline"), Theme.LargeText);
        LogInPanel.Holding(
            new Image(Sprite.Load("ui/loginBackdrop")).Sized(Canvas.Width, Canvas.Height),
            new Sunburst(300, Theme.Text.WithAlpha(0.22f)) { X = 130, Y = 266 },
            Twinkles(),
            Fireflies(),
            new Column(0) { LogoImage, tagline }.At(Align.Top, new Insets(Top: 72)),
            editionMarks,
            versionLabel);
        (StartBtnObject.Height, StartBtnObject.Margin, StartBtnObject.label.FontSize) = (96, (40, 0, 40, 64), 36);
        StartBtnObject.image.Width = StartBtnObject.image.Height = 52;
        Buttons.Holding(GuestLogInBtn, SocialLogInBtn, FacebookLogInBtn, StartBtnObject);
        // All four start inactive; checkGameCenterID and readyToPlay switch on those that apply.
        HideButtons();
    }

    private void ShowScreen()
    {
        // The main screen is wholly covered, and drawing it would hold up the start.
        SceneLayers.current.Frame.Alpha = 0;
        var main = MainController.current;
        // The marks and the version text are taken from MainController when the screen starts, not
        // in BuildView, which already runs in the constructor.
        editionMarks.Holding(main.VipObject, main.OnestoreObject);
        versionLabel.text = main.VersionText;
        // This loop has no end of its own; HideScreen has to kill it.
        LogoImage.MoveY(10, 2.4f).SetEase(Ease.InOutSine).Loops(Tween.Forever, yoyo: true).Realtime();
    }

    private void RevealButtons()
    {
        // A second reveal can come while the first still fades, so the old tween is stopped before
        // the alpha goes back to 0.1. Otherwise both would drive the same value.
        Buttons.KillTweens();
        Buttons.Alpha = 0.1f;
        Buttons.FadeTo(1, LeaveSeconds).Realtime();
    }

    private void HideButtons() =>
        SocialLogInBtn.Active = FacebookLogInBtn.Active = GuestLogInBtn.Active = StartBtnObject.Active = false;

    private void HideScreen()
    {
        SceneLayers.current.Frame.Alpha = 1;
        // Input is released at once, while the panel is still fading. The panel itself is made
        // inactive only when the 0.3 seconds are over, since doing it here would cut the fade off.
        Buttons.Active = LogInPanel.BlocksInput = false;
        LogoImage.KillTweens();
        LogInPanel.FadeTo(0, LeaveSeconds).Realtime().OnComplete(() => LogInPanel.Active = false);
    }
}
