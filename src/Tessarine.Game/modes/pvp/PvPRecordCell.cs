/*
 * Shows a recent duel as the result's picture, the other name and the points, coloured by their
 * sign.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One of the lobby's recent duels.</summary>
public sealed class PvPRecordCell : Card
{
    private readonly Image ResultImg = new(null as Sprite, 48);
    /// <summary>
    /// Rich text is off so that markup in a user name appears as plain characters.
    /// </summary>
    private readonly KvLabel UserNameLabel = new() { Rich = false, Width = Length.Fill };
    private readonly KvLabel ScoreLabel = KvLabel.Strong();

    public PvPRecordCell() => this.Holding(ResultImg, UserNameLabel, ScoreLabel).Padded((12, 0, 20, 0));

    public void SetData(string userName, Sprite resultSprite, int score)
    {
        (ResultImg.Sprite, UserNameLabel.text, ScoreLabel.text) = (resultSprite, userName, $"{score}");
        // Zero has a colour of its own, since it is neither gain nor loss.
        ScoreLabel.Color = score > 0 ? Theme.Health : score < 0 ? Theme.Harm : Theme.Quiet;
    }
}
