/*
 * Draws one place of a leaderboard, with either a medal or a number in front of the name and
 * score. The list hands the same cell out again for other places, so SetData sets every changing
 * property for both cases and leaves nothing from the place before.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>One place of a leaderboard. The first three have a medal and its colour.</summary>
public sealed class RankingCell : Card
{
    private static readonly Color[] MedalColors = [Theme.Gold, Color.Rgb(0xC9D3EA), Color.Rgb(0xE0925A)];

    private readonly Image MedalImage = new(null as Sprite, 88);
    private readonly KvLabel RankingLabel = KvLabel.Quiet(size: Theme.LargeText);
    /// <summary>
    /// Players choose their names, so tags in them are shown as plain text.
    /// </summary>
    private readonly KvLabel UserNameLabel = new("", Theme.LargeText) { Bold = true, Rich = false };
    private readonly KvLabel ScoreLabel = KvLabel.Strong(size: Theme.LargeText);

    public RankingCell() =>
        this.Holding(new Node { MedalImage, RankingLabel }.Sized(88), UserNameLabel.FillWidth(), ScoreLabel.Padded((8, 0)));

    public void SetData(RankingShowControl.rankingstruct rankData)
    {
        var rank = rankData.rank;
        // Ranks count from 0: rank 0 gets the sprite "ui/medal1", while rank 3 has no medal and
        // shows as 4. The lower bound keeps a negative rank from indexing the colours.
        var hasMedal = rank >= 0 && rank < MedalColors.Length;
        (MedalImage.Active, RankingLabel.Active) = (hasMedal, !hasMedal);
        MedalImage.Sprite = hasMedal ? Sprite.Load($"ui/medal{rank + 1}") : null;
        (Fill, Border, ScoreLabel.Color) = hasMedal
            ? (Color.Lerp(Theme.Raised, MedalColors[rank], 0.14f), MedalColors[rank], MedalColors[rank])
            : (Theme.Raised, Color.Clear, Theme.Text);
        RankingLabel.textUnit = TextUnit.Of(defaults.personalRank, rank + 1);
        UserNameLabel.text = rankData.userName;
        ScoreLabel.text = NumberFormat.ToNumString(rankData.score, NumberFormat.Type.Long);
    }
}
