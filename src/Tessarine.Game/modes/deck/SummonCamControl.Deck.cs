using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// The camera's moves in the deck battle. Places count from its widest shot, which is the field's usual view.
public sealed partial class SummonCamControl
{
    private const float heroStartFOV = 27.7f;
    private const float heroEndFOV = 48.1f;
    private const float BossAtpStartFOV = 35.6f;
    private const float OpeningSeconds = 3.5f;

    private static readonly Vector2 heroSpawnStart = new(-2.16f, 0);
    private static readonly Vector2 heroSpawnEnd = Vector2.Zero;
    private static readonly Vector2 BossAtpStartPos = new(-0.37f, 0.44f);
    private static readonly Vector2 BossAtpNuckbackPos = new(-1.48f, 0);

    private Vector2 place;
    private float fieldOfView = heroEndFOV;

    public void PrepareHeroSpawn() => Aim(heroSpawnStart, heroStartFOV);

    public void ShowHeroes() => Glide(heroSpawnEnd, heroEndFOV, OpeningSeconds).SetEase(Ease.InQuad);

    public void BossAttackStart() => Glide(BossAtpStartPos, BossAtpStartFOV, 0.3f).Linear();

    public void BossAttack()
    {
        ShakeCam();
        Invoke(nameof(bossAtpMove), bossAtpMove, 0.3f);
    }

    public void bossAtpMove() => Glide(BossAtpNuckbackPos, fieldOfView, 0.5f).SetEase(Ease.OutQuad).OnComplete(BossAttackEnd);

    public void BossAttackEnd() => Glide(heroSpawnEnd, heroEndFOV, 1).Linear();

    /// <summary>Gives the camera back to the field.</summary>
    public void Rest()
    {
        CancelInvoke();
        KillTweens();
        Aim(heroSpawnEnd, heroEndFOV);
    }

    private static float Spread(float degrees) => MathF.Tan(float.DegreesToRadians(degrees / 2));

    /// <returns>The move; the field of view changes evenly beside it.</returns>
    private Tween Glide(Vector2 to, float degrees, float seconds)
    {
        KillTweens();
        this.To(() => fieldOfView, (float value) => Aim(place, value), degrees, seconds).Linear();
        return this.To(() => place, at => Aim(at, fieldOfView), to, seconds);
    }

    // A closer shot also sinks, so that the ground stays where it is in the picture.
    private void Aim(Vector2 at, float degrees)
    {
        (place, fieldOfView) = (at, degrees);
        var field = SceneLayers.current.Field;
        field.Zoom = Spread(heroEndFOV) / Spread(degrees);
        field.CameraPosition = (SceneLayers.CameraRest / field.Zoom) + at;
    }
}
