/*
 * Lays out the result dialog, whose title, picture and rays depend on the verdict. BuildView makes
 * it once with the title of a win, and ShowVerdict sets the variable parts again at each showing.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class PVPResultControl
{
    /// <summary>
    /// Kept so that ShowVerdict can change the title.
    /// </summary>
    private readonly Dialog view;
    private readonly Image IconImage = new(null as Sprite, 220);
    private readonly Sunburst rays = new(320);

    public KvLabel ScoreLabel { get; } = Standing();

    public KvLabel RankLabel { get; } = Standing();

    private static KvLabel Standing() => new("", Theme.TitleText) { Bold = true, TextAlign = Align.Center };

    // The colours of a change need a light ground.
    private static Well Plaque(KvLabel label) =>
        new Well { Fill = Theme.Text }.Holding(label.With(text => text.Color = Theme.Ink));

    private Dialog BuildView() => new(defaults.win, HideUI, 620)
    {
        new Node { Height = 260 }.Holding(rays, IconImage),
        KvButton.Bar(Plaque(ScoreLabel), Plaque(RankLabel)),
        KvButton.Main(defaults.ok, HideUI),
    };

    private void ShowVerdict(Result result)
    {
        var won = result == Result.win;
        view.TitleLabel.textUnit = won ? defaults.win : result == Result.lose ? defaults.lose : defaults.draw;
        (IconImage.Sprite, IconImage.Scale, rays.Active) = (Picture(result), won ? 0 : 1, won);
        // After a win the icon starts at scale 0 and springs up; after a loss or draw it starts at
        // 1, so this tween leaves it still.
        IconImage.ScaleTo(1, 0.2f).SetEase(Ease.OutElastic);
    }
}
