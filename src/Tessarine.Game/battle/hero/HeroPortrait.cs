using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;

namespace Tessarine.Game.Battle;

/// <summary>A hero idling with its weapon, fitted into the node's box and tinted by its colour.</summary>
public sealed class HeroPortrait : Image
{
    private const string IdleClip = "idle";

    // Frames are the same for every skin, so that heroes side by side are to scale. A weapon needs room in front.
    private static readonly SKRect BareFrame = new(-122, -256, 122, 14);
    private static readonly SKRect ArmedFrame = new(-112, -256, 148, 14);

    public HeroPortrait(HeroSkin skin = HeroSkin.Default, WeaponImageKey? weapon = null) => Show(skin, weapon);

    /// <summary>False holds the first pose, which lets a long list of heroes keep its picture.</summary>
    public bool Animated { get; init; } = true;

    public void Show(HeroSkin skin, WeaponImageKey? weapon = null) =>
        Sprite = new Pose(this, Figure.Load($"skins/{skin}"), weapon is null ? null : Figure.Load($"weapons/{weapon}"));

    /// <summary>The player's own hero as it stands on the field.</summary>
    public void ShowPlayer() => ShowPlayer(HeroSaveData.current.currentSkin);

    /// <summary>The player's own weapon in the hands of another skin.</summary>
    public void ShowPlayer(HeroSkin skin)
    {
        HeroEquipData.current.getCurrentWeapon(out var armed);
        Show(skin, armed ? HeroControl.current.weaponImageKey : null);
    }

    protected override void DrawSprite(Painter painter, Sprite sprite, float phase)
    {
        base.DrawSprite(painter, sprite, phase);
        if (Animated)
            Redraw();
    }

    private sealed class Pose(HeroPortrait owner, Figure body, Figure? weapon) : Sprite
    {
        public override SKRect Box => weapon is null ? BareFrame : ArmedFrame;

        public override void Draw(Painter painter, float phase = 0)
        {
            var time = owner.Animated ? (float)(Time.RealNow / body.Seconds(IdleClip) % 1) : 0;
            body.DrawPose(painter, IdleClip, time);
            weapon?.DrawPose(painter, IdleClip, time);
        }
    }
}
