using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The night sky that covers the game while a chest opens or eggs hatch. It starts hidden.</summary>
/// <param name="glowAt">Where the glow behind the show stands, from the middle of the screen.</param>
public sealed class ShowBackdrop : Layer
{
    public ShowBackdrop(Vector2 glowAt = default) : base(Theme.Night)
    {
        (BlocksInput, Active) = (true, false);
        Add(new Image("effects/glow", Canvas.Width) { Color = Theme.Action.WithAlpha(0.55f), LocalPosition = glowAt });
        Add(new Particles("effects/spark", 24)
        {
            Loop = true,
            Color = Theme.Quiet.WithAlpha(0.6f),
            Area = new(Canvas.Width, Canvas.Height),
            Seconds = 4,
            Speed = (8, 30),
            Direction = (70, 110),
            Sizes = (26, 10),
        });
    }

    protected override void OnEnable() => UIPanelControl.current.Cover(this, true);

    protected override void OnDisable() => App.Current.Get<UIPanelControl>()?.Cover(this, false);
}
