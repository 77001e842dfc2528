using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The chairman, who walks onto the field to talk about one topic at a time.</summary>
public sealed class ChairmanControl : Layer
{
    private const float ReadSeconds = 1.2f;
    private const float TopicPause = 0.2f;

    // Clear of the speed button's notes, which show the boosts' timers.
    private readonly SpeechBubble talkObject = new(ChairmanMoveControl.BubbleX, SceneLayers.LeftButtonsInset + SpeedUpButton.Reach);
    private readonly Node arrow;
    private KvInt tutorialNum;
    private bool nextBtnClickChek;

    public ChairmanControl()
    {
        App.Publish(this);
        talkObject.Add(arrow = KvButton.Icon("ui/right", NextBtnClicked));
        Add(talkObject);
    }

    /// <summary>The topics, in order.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum key
    {
        talk1,
        talk2,
        itemGet,
        statCompare,
        extractItem,
        lvUp,
        gem,
        speedUp,
    }

    public static ChairmanControl current => App.Find<ChairmanControl>();

    /// <summary>The figure, which stands in the field's world.</summary>
    public ChairmanMoveControl moveControl { get; } = new();

    public void MakeData() => tutorialNum = new KvInt("chairman", "tutorialnum");

    public void TutorialStart()
    {
        if (tutorialNum.val < EnumParser.enumCount<key>())
            Show(OpenTopic);
    }

    /// <summary>Brings the chairman in; the action runs when he has arrived.</summary>
    public void Show(Action? action)
    {
        moveControl.Active = true;
        moveControl.MoveToTargetPos(action);
    }

    public void NextBtnClicked()
    {
        if (nextBtnClickChek)
            return;

        nextBtnClickChek = true;
        if (++tutorialNum.val == (int)key.talk2)
        {
            talkObject.Close();
            Invoke(nameof(TutorialStart), TutorialStart, TopicPause);
        }
    }

    public void nextBtnOn() => (arrow.Active, nextBtnClickChek) = (true, false);

    public void Hide()
    {
        talkObject.Close();
        moveControl.MoveToStartPos();
    }

    private void OpenTopic()
    {
        talkObject.Open(TextUnit.GetText(StringFileName.chairmanTalk, (key)tutorialNum.val));
        (arrow.Active, nextBtnClickChek) = (false, true);
        Invoke(nameof(nextBtnOn), nextBtnOn, ReadSeconds);
    }
}
