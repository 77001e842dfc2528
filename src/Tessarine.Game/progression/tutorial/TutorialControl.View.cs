/*
 * Builds the tutorial's overlay and moves its text panel in and out. BuildView runs once, from the
 * constructor, and the canvas stays inactive until GameStart. After that the lessons call
 * ShowPanel and HidePanel, while currentStatus decides how far down the panel stands.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public sealed partial class TutorialControl
{
    /// <summary>
    /// The panel's top margins. In PanelTop, tutorial14 also meets the later &gt;= tutorial10 case,
    /// so it gets 596 and not 396 only because its own case comes first.
    /// </summary>
    private const float OverTheBag = 912;
    private const float BetweenStatusAndItem = 596;
    private const float AboveThePage = 396;

    private readonly Layer TutorialCanvas = new() { BlocksInput = true, Active = false };
    private readonly TutorialArrow arrow = new();
    private readonly Gauge TutorialProgressGauge = new(height: 24) { Width = Length.Fill };
    private readonly Image FairystoneProgressObject = new("currency/fairystone", 44);
    private readonly KvLabel TutorialTextLabel = new(size: 26) { Wrap = true, MinHeight = 112 };
    private readonly Row BackgroundObejct = new(12) { Fill = Theme.Night, Border = Theme.Gold, Radius = Theme.PanelRadius };
    /// <summary>
    /// This and nextbtn are set in BuildView, since field initializers cannot use the other
    /// instance members that they need.
    /// </summary>
    private UIAnimTween backgroundAnimTween = null!;
    private KvButton nextbtn = null!;

    /// <summary>The panel keeps clear of whatever its text is about.</summary>
    private float PanelTop => currentStatus switch
    {
        tutorialStatus.tutorial3 or tutorialStatus.tutorial4 or tutorialStatus.tutorial14 => BetweenStatusAndItem,
        >= tutorialStatus.tutorial10 => AboveThePage,
        _ => OverTheBag,
    };

    private void BuildView()
    {
        Width = Height = Length.Fill;
        nextbtn = KvButton.Main(TextUnit.Of("tutorialNext"), NextBtnClicked).Sized(200).At(Align.Right).Hidden();
        BackgroundObejct.FillWidth().Padded((12, 20, 24, 18)).Holding(
            new Animator(Figure.Load("people/chairman")).Sized(144, 198),
            new Column { TutorialTextLabel, new Node { nextbtn }.Sized(Length.Fill, Theme.ControlHeight) }.FillWidth());
        backgroundAnimTween = new(BackgroundObejct, UIAnimTween.AnimType.scale, new Vector2(0.9f), Vector2.One, BackgroundObejct);

        // The strip takes the menu button's place, and leaves the counters in view.
        var progress = new Row(4) { Fill = Theme.Panel, Width = 344, Height = SceneLayers.FieldTop - 4, Padding = (8, 0, 12, 0) }
            .At(Align.TopRight)
            .Holding(
                TutorialProgressGauge,
                FairystoneProgressObject,
                KvButton.Plain(TextUnit.Of("tutorialSkipButton"), TutorialSkip).Small());
        // Makes the arrow count the panel as an obstacle when it picks its place, as long as the
        // panel is showing.
        arrow.KeepOut = BackgroundObejct;
        Add(TutorialCanvas.Holding(arrow, progress, BackgroundObejct));
    }

    private void ShowPanel()
    {
        // Placed anew on each showing, so a new status must be set before the call.
        BackgroundObejct.At(Align.Top, (12, PanelTop, 12, 0)).Active = true;
        backgroundAnimTween.Play(forward: true);
    }

    private void HidePanel()
    {
        backgroundAnimTween.Play(forward: false);
        // The panel stays active until it has shrunk. Played once, as a lasting handler would also
        // switch the panel off after its next opening.
        backgroundAnimTween.SetOnCompleteEvent(() => BackgroundObejct.Active = false, playOnce: true);
    }
}
