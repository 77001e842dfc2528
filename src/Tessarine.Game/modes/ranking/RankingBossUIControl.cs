/*
 * Fills the lobby's boss picture from RankingData. The constructor lays out empty widgets once,
 * and SetBoss loads the figure, icons and texts into them, so it has to run after the day's data
 * is stored and again whenever that changes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The lobby's picture of today's boss in its arena, with its name, its trait and the icons of what it does.</summary>
public sealed class RankingBossUIControl : Column
{
    private const float PictureWidth = 688;
    private const float PictureHeight = 380;

    /// <summary>
    /// Indexed by (int)boss, so the order must follow the RankingBoss values.
    /// </summary>
    private static readonly string[] TraitIcons = ["effects/rune", "ui/hammer", "ui/dagger", "ui/heavyArmor"];

    private readonly Animator bossObject = new() { Y = -150, X = -24, Scale = 0.86f };
    /// <summary>
    /// One image for each entry of the icons array in SetBoss: trait, two ailments, element. Zip
    /// would silently drop an entry without an image.
    /// </summary>
    private readonly Image[] bossBuffIcons = [.. Enumerable.Range(0, 4).Select(_ => new Image(null as Sprite, 52))];
    private readonly KvLabel BossNameLabel = KvLabel.Strong("", Theme.LargeText).At(Align.Center);
    private readonly KvLabel BossExplainLabel = KvLabel.Paragraph().With(label => label.Color = Theme.Quiet);

    /// <summary>
    /// The arena is scaled by PictureWidth over the canvas width to fit the box, and Clip cuts off
    /// what reaches beyond it.
    /// </summary>
    public RankingBossUIControl() : base(8) => this.Holding(
        new Box(Theme.Night, Theme.Radius) { Height = PictureHeight, Clip = true }.Holding(
            new SpriteView("arenas/ranking") { Scale = PictureWidth / Canvas.Width, Y = 17 },
            bossObject,
            new Column(8) { Fill = Theme.Night.WithAlpha(0.7f), Radius = Theme.Radius }
                .Holding(bossBuffIcons).Padded(8).At(Align.TopLeft, 12),
            KvButton.Icon("ui/info", InfoBtnClicked).Small().At(Align.TopRight, 12)),
        BossNameLabel,
        BossExplainLabel);

    public void SetBoss()
    {
        var data = RankingData.current;
        var boss = data.TodaysBoss;
        bossObject.Figure = RankingBossTotalControl.GetRankingBossParts(boss, data.BossElement);
        // A null entry means no icon. A mage with BossState1 normal and an ailment in BossState2
        // shows two icons, its trait and that ailment.
        string?[] icons =
        [
            TraitIcons[(int)boss],
            StateIcon(data.BossState1),
            StateIcon(data.BossState2),
            boss == RankingBoss.mage ? null : $"elements/{data.BossElement}",
        ];
        // Sets both visibility and sprite each time, because the images are reused and may still
        // carry the last boss's icons.
        foreach (var (image, key) in bossBuffIcons.Zip(icons))
            (image.Active, image.Sprite) = (key is not null, key is null ? null : Sprite.Load(key));
        BossNameLabel.textUnit = TextUnit.GetTextUnit(StringFileName.rankingBoss, boss);
        BossExplainLabel.textUnit = TextUnit.GetTextUnit(StringFileName.rankingBoss, $"{boss}_ex");
    }

    private static string? StateIcon(CharacterStateData.state state) =>
        state == CharacterStateData.state.normal ? null : $"states/{state}";

    private static void InfoBtnClicked() => RankingBossTextInfoControl.current.Show();
}
