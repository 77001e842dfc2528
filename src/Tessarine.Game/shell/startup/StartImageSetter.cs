using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The start screen's picture: as high as the canvas, in its own proportions.</summary>
public sealed class StartImageSetter(string picture) : Image(Sprite.Load(picture))
{
    public void SetImage() => (Width, Height) = (Length.Auto, Canvas.Height);

    protected override void OnEnable() => SetImage();
}
