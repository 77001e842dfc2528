/*
 * Declares the weapon picture keys and the enemy's combat values, shared through the app's state;
 * AtpDefenceModify has an empty body and leaves the hero unchanged.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

// TODO(field): delete this file.
public enum WeaponImageKey
{
    Sword,
    Hammer,
    Dagger,
}

public sealed class EnemyStatus
{
    public EnemyType enemyType;
    public long defence;
    public double fireResistance, waterResistance, earthResistance, windResistance;
    public double paralysisAttack, frozenAttack, blindAttack, bleedAttack;

    public static EnemyStatus current => App.State<EnemyStatus>();

    public void AtpDefenceModify(HeroStatus hero) { }
}
