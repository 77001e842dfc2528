using Tessarine.Engine;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The blows that the hero deals.
public sealed partial class HeroStatus
{
    /// <summary>The enemy that this hero fights.</summary>
    public EnemyStatus enemyStatus => EnemyStatus.current;

    /// <summary>The physical damage of a blow, drawn afresh at every read.</summary>
    public long normalDam => dataReady
        ? DamageFormulas.Physical(atp, enemyStatus.defence, Rand.Range(Weapon.DefenceMet.Min, Weapon.DefenceMet.Max))
        : 1;

    public long fireElementDam { get; private set; }

    public long waterElementDam { get; private set; }

    public long earthElementDam { get; private set; }

    public long windElementDam { get; private set; }

    private IArenaFoe? Foe => EnemyControl.current.FoeOf(enemyStatus.enemyType);

    /// <summary>The damage of an ordinary blow, and its physical part.</summary>
    public long totalDam(out long _normalDam) => WithElements(_normalDam = normalDam);

    /// <summary>The damage of a critical blow, and its physical part, which alone is larger.</summary>
    public long totalCriticalDam(out long _normalDam) =>
        WithElements(_normalDam = DamageFormulas.Critical(normalDam, criticalDam));

    /// <summary>Sets the element damage of a blow against the resistances of the present enemy.</summary>
    public void CalcElementDam()
    {
        var enemy = enemyStatus;
        var reach = Foe?.ResistanceReach ?? 1;
        fireElementDam = DamageFormulas.Element(fireElementAtp, enemy.fireResistance - (reduceEnemyFire * reach));
        waterElementDam = DamageFormulas.Element(waterElementAtp, enemy.waterResistance - (reduceEnemyWater * reach));
        earthElementDam = DamageFormulas.Element(earthElementAtp, enemy.earthResistance - (reduceEnemyEarth * reach));
        windElementDam = DamageFormulas.Element(windElementAtp, enemy.windResistance - (reduceEnemyWind * reach));
    }

    private long WithElements(long physical)
    {
        if (!dataReady)
            return 0;
        var elements = (double)fireElementDam + waterElementDam + earthElementDam + windElementDam;
        var share = Foe?.ElementShare ?? 1;
        return DamageFormulas.Sum(physical, (long)(share * elements));
    }
}
