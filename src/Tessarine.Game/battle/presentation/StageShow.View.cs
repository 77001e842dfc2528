using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

public sealed partial class StageShow
{
    private static readonly Vector2 BannerSize = new(560, 120);

    private readonly Node banner = new() { Width = BannerSize.X, Height = BannerSize.Y, Alpha = 0, Margin = (0, 0, 0, 90) };

    /// <summary>Covers the field only, so that the bag stays usable between floors. It takes no input.</summary>
    public Node blackMaskImage { get; } = new Layer(Color.Rgb(0x0A0818));

    public KvLabel StageLabel { get; } = new() { FontSize = 60, Bold = true, Outline = Theme.Ink, TextAlign = Align.Center };

    public KvLabel StageDificultyLabel { get; } = new() { FontSize = 26, Bold = true, TextAlign = Align.Center };

    public StagePips Pips { get; } = new();

    /// <summary>The floor's name and its pips; hidden while the hero is away in another mode.</summary>
    public Node Progress { get; } = new Column(gap: 2) { Active = false, Align = Align.Top, Margin = 12 };

    /// <summary>Where the special battles put the backdrops of their arenas, over the field's scenery and under its fighters.</summary>
    public Node Arenas { get; } = new();

    private static StillBackdrop Arena(string name) =>
        new(Sprite.Load($"arenas/{name}")) { Active = false, LocalPosition = FieldLayout.Centre };

    private static Image Flourish(float facing) => new("ui/flourish", 96) { LocalScale = new Vector2(facing, 1) };

    private void BuildView()
    {
        Width = Height = Length.Fill;
        (Clip, InputEnabled) = (true, false);
        var plate = new Box(Theme.Ink.WithAlpha(0.85f), radius: 23) { Height = 46, Padding = (20, 0), Align = Align.Center };
        plate.Add(StageDificultyLabel);
        Progress.Holding(plate, Pips);
        banner.Add(new Row(gap: 8) { Flourish(-1), StageLabel, Flourish(1) });
        this.Holding(blackMaskImage, banner);
    }
}
