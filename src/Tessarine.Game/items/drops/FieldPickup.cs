/*
 * Runs a pickup from its fall to its collection. ItemDrop throws it from a fixed enemy spot and
 * lights it on landing; ItemMove then lets Update slide it left until it reaches heroX, where the
 * subclass's PickedUp grants the prize and the node is hidden for reuse.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>A prize that is no item: it falls from the enemy and lies glowing until the hero runs over it.</summary>
public abstract class FieldPickup : Node
{
    private const float FallSeconds = 0.3f;

    private static readonly Vector2 EnemyPlace = new(0.9f, 1);

    private readonly Node EffectObject;
    private bool nowMove;
    private float speed;
    private float heroX;

    protected FieldPickup(Node glow, Node picture) => this.Hidden().Holding(EffectObject = glow, picture);

    public void ItemDrop(Vector2 randPos)
    {
        MoveStop();
        // A fall still running from an earlier drop would pull at the position and light the glow
        // too soon.
        KillTweens();
        (Active, EffectObject.Active, LocalPosition) = (true, false, EnemyPlace);
        this.MoveTo(randPos, FallSeconds).Linear().OnComplete(EffectOn);
    }

    public void EffectOn() => EffectObject.SetActive(true);

    public void ItemMove(float speed, float heroXPos) => (nowMove, this.speed, heroX) = (true, speed, heroXPos);

    public void MoveStop() => nowMove = false;

    protected abstract void PickedUp();

    protected override void Update()
    {
        if (!nowMove)
            return;

        X -= speed * Time.Delta;
        if (X <= heroX)
        {
            AudioSourcePool.AudioPlay(SfxEffect.itemGet);
            // Runs while the node is still active and moving; both flags are cleared after it
            // returns.
            PickedUp();
            (nowMove, Active) = (false, false);
            HeroControl.current.PlayItemPickEffect();
        }
    }
}
