using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>An arena with fighters of its own. It takes the field's place while the field's hero waits behind it.</summary>
public class SideArena : Node
{
    private const float FadeSeconds = 1;

    private readonly Layer blackMaskImage = new(Color.Rgb(0x0A0818)) { Alpha = 0 };

    /// <param name="backdrop">The key of its picture.</param>
    public SideArena(string backdrop)
    {
        Active = false;
        Add(new SpriteView(backdrop) { LocalPosition = FieldLayout.Centre });

        // For a camera that looks past the left edge.
        var beyond = FieldLayout.Centre with { X = -Canvas.Width / World.UnitSize };
        Add(new SpriteView(backdrop) { LocalPosition = beyond, LocalScale = new Vector2(-1, 1) });
    }

    /// <summary>Over the arena, in canvas units.</summary>
    public Layer Hud { get; } = new() { Active = false, BlocksInput = true };

    public void Place(SceneLayers layers)
    {
        layers.Field.Add(this);
        layers.FieldCover.Holding(Hud, blackMaskImage);
    }

    public void Darken(Action? then = null) => Fade(1, then);

    /// <summary>Starts from full dark, so that a change of scene is hidden even when it comes early.</summary>
    public void Lighten(Action? then = null)
    {
        blackMaskImage.Alpha = 1;
        Fade(0, then);
    }

    public void Open()
    {
        Show(true);
        BringToFront();
        EffectTextImagePool.current.BringToFront();
        DamageTextPool.current.BringToFront();
    }

    /// <summary>Gives the field back, and lets its hero run in.</summary>
    public void Close()
    {
        Show(false);
        DungeonControl.current.currentDungeon = DungeonControl.Dungeon.none;
        HeroControl.current.LocalPosition = HeroControl.SpawnPos;
        HeroControl.current.SpawnHero();
    }

    private void Show(bool on)
    {
        Active = Hud.Active = on;

        // The field is only covered: switching it off would stop the drops in flight and the timers of its buttons.
        SceneLayers.current.FieldHud.Alpha = on ? 0 : 1;
    }

    private void Fade(float alpha, Action? then)
    {
        blackMaskImage.KillTweens();
        blackMaskImage.FadeTo(alpha, FadeSeconds).Linear().OnComplete(then);
    }
}
