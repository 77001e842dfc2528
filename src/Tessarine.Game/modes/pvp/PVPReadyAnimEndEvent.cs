/*
 * Plays the opening of a duel: it starts hidden, and enabling it runs a routine that shows two
 * words in turn and then calls FightStart.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Announces the fight whenever it is shown, and then starts it.</summary>
public sealed class PVPReadyAnimEndEvent : Node
{
    private const float WordSeconds = 0.7f;

    private readonly KvLabel word = KvLabel.Outlined("", 80);

    public PVPReadyAnimEndEvent() => this.Holding(word).At(Align.Top, 110).Hidden();

    public void ReadyAnimEnd() => PvPUIControl.current.FightStart();

    protected override void OnEnable() => StartRoutine(Announce());

    /// <summary>
    /// Two words of 0.7 seconds each put the start of the fight about 1.4 seconds after this is
    /// shown.
    /// </summary>
    private IEnumerator<Wait> Announce()
    {
        yield return Say("duelReady", Theme.Text);
        yield return Say("duelFight", Theme.Gold);
        ReadyAnimEnd();
    }

    private Wait Say(string key, Color color)
    {
        (word.textUnit, word.Color, word.Scale) = (TextUnit.Of(key), color, 2);
        // The shrink takes 0.25 seconds, so it ends before the next word resets the scale.
        word.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        return Wait.Seconds(WordSeconds);
    }
}
