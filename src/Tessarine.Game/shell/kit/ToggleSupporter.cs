using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Swaps and enlarges a toggle's picture: bind <see cref="SetOn"/> to its event.</summary>
public sealed class ToggleSupporter(Image btnImage, Sprite on, Sprite off, float onScale = 1.1f)
{
    public void SetOn(bool On) => (btnImage.Sprite, btnImage.Scale) = On ? (on, onScale) : (off, 1);
}
