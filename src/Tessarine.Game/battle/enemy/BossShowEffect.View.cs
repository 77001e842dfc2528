/*
 * Builds what the boss's entrance animates. The alert and the name plate go under Hud, which is
 * placed in a layer of its own, while the rune, beam, light and landing effects are children of
 * this node and stand in the world. BuildView joins them once, from the constructor, and the
 * timing code in the class's other half switches them on and moves them.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

public sealed partial class BossShowEffect
{
    private static readonly Color Blood = Color.Rgb(0x5A1028);
    private static readonly Color Arcane = Color.Rgb(0xE59BFF);

    /// <summary>The alert and the name plate, which lie over the field's world.</summary>
    public Node Hud { get; } = new Layer { Name = "BossHud", Clip = true, InputEnabled = false };

    public Node BossAlert { get; } = new Box(Blood.WithAlpha(0.88f))
    {
        Active = false,
        Width = Length.Fill,
        Height = 160,
        Margin = (0, 0, 0, 100),
    };

    public Node NameObject { get; } = new Box(Blood, radius: 20)
    {
        Active = false,
        Align = Align.Top,
        Margin = (0, 60, 0, 0),
        Padding = (20, 0),
        MinWidth = 330,
        Height = 40,
        Border = Theme.Ink,
    };

    public KvLabel BossNameLabel { get; } = new() { Bold = true, Color = Theme.Gold };

    private KvLabel BossNameText { get; } = new() { FontSize = Theme.LargeText, Bold = true, Align = Align.Center };

    private Node UpLine { get; } = new HazardTape { Align = Align.Top };

    private Node DownLine { get; } = new HazardTape { Align = Align.Bottom };

    /// <summary>
    /// Flattened to 0.22 of its height, it looks like a ring lying on the ground. Its 3 + 1.2 = 4.2
    /// seconds carry it past the boss's arrival at 3.
    /// </summary>
    private Particles RuneEffect { get; } = new("effects/rune", 1)
    {
        Color = Theme.Harm,
        LocalScale = new Vector2(1, 0.22f),
        Speed = (0, 0),
        Spin = 120,
        Sizes = (240, 420),
        Seconds = AlarmSeconds + 1.2f,
    };

    private SpriteView TeleportEffect { get; } =
        new("effects/beam") { Active = false, Color = Arcane, Y = 2.5f, LocalScale = new Vector2(4, 2) };

    private Particles ShowLightEffect { get; } = BattleEffects.Apparition(Arcane);

    private Particles LandingEffect { get; } = BattleEffects.Landing();

    private void BuildView()
    {
        // The effects are placed relative to this node, so this puts them where the boss will
        // stand, a little to the right.
        LocalPosition = EnemyControl.EnemyFightPos + new Vector2(0.2f, 0);
        ShowLightEffect.Y = 1.6f;
        this.Holding(RuneEffect, TeleportEffect, ShowLightEffect, LandingEffect);

        var title = KvLabel.Outlined(TextUnit.Of("bossApproaches"), size: 52);
        title.Color = Theme.Gold;
        var words = new Column(gap: 0) { title, BossNameText };
        BossAlert.Holding(UpLine, DownLine, new Row(gap: 24) { new Image("ui/skull", 80), words, new Image("ui/skull", 80) });
        NameObject.Add(BossNameLabel);
        Hud.Holding(BossAlert, NameObject);
    }

    /// <summary>An endless striped band: wherever it has slid to, it draws the stretch that is in view.</summary>
    private sealed class HazardTape : Node
    {
        private const float Pitch = 48;

        public HazardTape() => (Width, Height) = (Length.Fill, 14);

        protected override void Draw(Painter painter)
        {
            // The view starts at -X in the tape's own coordinates. At X = -2000, 2000 / 48 rounds
            // down to 41, less one is 40, and the band starts at 1920, just left of the view. The
            // two extra pitches in the end cover the right edge.
            var first = (MathF.Floor(-X / Pitch) - 1) * Pitch;
            var end = first + Bounds.Width + (2 * Pitch);
            painter.Box(Bounds with { Left = first, Right = end }, 0, Theme.Ink);
            // Starting on a multiple of the pitch ties the stripes to the tape, so they slide with
            // it instead of jumping as the drawn stretch shifts.
            for (var x = first; x < end; x += Pitch)
                painter.Box(SKRect.Create(x, 3, Pitch * 0.6f, Bounds.Height - 6), 4, Theme.Harm);
        }
    }
}
