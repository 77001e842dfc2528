namespace Tessarine.Game.Battle;

/// <summary>What the clips of an enemy model call.</summary>
public sealed partial class EnemyAttackAnimEvent
{
    /// <summary>The point of every enemy's attack clip at which the blow lands.</summary>
    public const float HitTime = 0.5f;

    public Action? DieAction { get; set; }

    public static void Attack() => EnemyControl.current.AttackHero();

    public void Die() => DieAction?.Invoke();
}
