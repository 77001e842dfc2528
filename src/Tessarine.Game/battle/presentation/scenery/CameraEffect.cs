/*
 * Zooms in over 0.2 seconds while the camera slides sideways to the enemy's death effect in 0.1.
 * The end of the zoom starts ZoomOut, which takes zoom and position back together over 0.3
 * seconds.
 */
using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>Closes in on a dying enemy for a moment.</summary>
public sealed class CameraEffect : Node
{
    // A field of view of 47 degrees in place of 59.
    private const float CloseZoom = 1.3f;

    private Vector2 camOriginPos;

    public CameraEffect() => App.Publish(this);

    public static CameraEffect current => App.Find<CameraEffect>();

    private World mainCam => Closest<World>()!;

    public void ZoomIn()
    {
        // Saved before the camera moves, because ZoomOut returns to it.
        camOriginPos = mainCam.CameraPosition;
        mainCam.ZoomTo(CloseZoom, 0.2f).Linear().OnComplete(ZoomOut);
        MoveCamera(camOriginPos with { X = EnemyControl.current.EnemyDieEffect.Position.X }, 0.1f).Linear();
    }

    public void ZoomOut()
    {
        mainCam.ZoomTo(1, 0.3f);
        MoveCamera(camOriginPos, 0.3f);
    }

    private Tween MoveCamera(Vector2 to, float seconds) =>
        this.To(() => mainCam.CameraPosition, at => mainCam.CameraPosition = at, to, seconds);
}
