namespace Tessarine.Game.Battle;

// What the foes of the special battles share. Each battle's own settings live with it under modes/.
public sealed partial class EnemyStatus
{
    // Where the hero's element damage is at its least.
    private const double FullResistance = 143;

    private void BecomeSpecial(EnemyType kind, long hitPoints)
    {
        Revive(hitPoints);
        (enemyType, hpDrainResistance) = (kind, false);
        SetTemper(default);
    }
}
