/*
 * Carries a party hero along an arc and then runs it to its fighting place. Aim stores both ends,
 * the duration and the start time, and while nowThrow is set Update places the hero from them
 * until it lands and MoveToEnemy takes over. Spawn sets nowThrow at once, a knock-back only after
 * the stun, and StopMoving ends the flight, the run or a pending stun.
 */
using System.Numerics;
using Tessarine.Engine;
using animKey = Tessarine.Game.Battle.HeroControl.animKey;

namespace Tessarine.Game.Modes;

// How a party hero is thrown in, knocked back, and runs to its place.
public sealed partial class BattleHero
{
    private const float ThrowSeconds = 1;
    private const float KnockBackSeconds = 0.5f;
    private const float StunSeconds = 0.3f;
    private const float RunSpeed = 1;

    private Vector2 startPostion;
    private Vector2 endPosition;
    private Vector2 battlePosition;
    private double startTime;
    private float flightSeconds;
    private bool armed;

    public bool nowThrow { get; private set; }

    public void MoveToEnemy()
    {
        SetAnim(animKey.Run);
        this.MoveX(battlePosition.X, Math.Abs(battlePosition.X - X) / RunSpeed).Linear().OnComplete(BossAttackStart);
    }

    protected override void Update()
    {
        if (!nowThrow)
            return;
        var t = Math.Min((float)(Time.Now - startTime) / flightSeconds, 1);
        LocalPosition = OnArc(startPostion, endPosition, t);
        // Landing also counts once both coordinates agree in truncated tenths: -2.71 and -2.78
        // both give -27.
        if (t < 1 && Tenths(LocalPosition) != Tenths(endPosition))
            return;

        // Must come before MoveToEnemy, since it kills tweens and would end the run. Only Y is
        // snapped, because the run starts from whatever X was reached.
        StopMoving();
        (Y, Actor.WeaponShown) = (endPosition.Y, armed);
        MoveToEnemy();
    }

    /// <summary>Swings about a point one unit below the middle of the way.</summary>
    private static Vector2 OnArc(Vector2 from, Vector2 to, float t)
    {
        var centre = ((from + to) / 2) - Vector2.UnitY;
        var (start, end) = (from - centre, to - centre);
        // Angles are taken from straight up, left being negative, so the blend passes over the
        // top. From (-5, 0.8) to (-3, 0.4) it goes from about -40 to 51 degrees.
        var fromUpright = float.Lerp(MathF.Atan2(start.X, start.Y), MathF.Atan2(end.X, end.Y), t);
        var radius = float.Lerp(start.Length(), end.Length(), t);
        return centre + (new Vector2(MathF.Sin(fromUpright), MathF.Cos(fromUpright)) * radius);
    }

    private static Vector2 Tenths(Vector2 point) => Vector2.Truncate(point * 10);

    private void Aim(Vector2 to, float seconds) =>
        (startPostion, endPosition, flightSeconds, startTime) = (LocalPosition, to, seconds, Time.Now);

    // The arc is timed from the blow, so the hero is seen only on its last part.
    private void KnockBack()
    {
        StopAttack();
        // StopMoving also clears the pauses, so it has to run before they are set below.
        StopMoving();
        Actor.anim.pause = Actor.weaponAnim.pause = true;
        Actor.WeaponShown = false;
        Aim(battlePosition with { X = X - Rand.Range(1f, 1.5f) }, KnockBackSeconds);
        // After 0.3 of the 0.5 seconds, the flight is first seen at about t = 0.6.
        Invoke(nameof(hitThrowStart), hitThrowStart, StunSeconds);
    }

    private void hitThrowStart() => nowThrow = true;

    private void StopMoving()
    {
        KillTweens();
        CancelInvoke(nameof(hitThrowStart));
        nowThrow = Actor.anim.pause = Actor.weaponAnim.pause = false;
    }
}
