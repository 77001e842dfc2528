using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The deck battle's boss as an enemy.
public sealed partial class EnemyStatus
{
    /// <summary>The boss of the developers' deck battle. It is the same at every level.</summary>
    public void SummonBossSetting_nouse(int summonBossLv, EnemyElement kind)
    {
        BecomeSpecial(EnemyType.summonBoss_nouse, 10_000_000_000_000);
        SetTemper(new EnemyRules.Temper(CriticalRate: 20, CriticalDam: 100, EffectChance: 10));
        (originAtp, originDefence) = (atp, defence) = (9_060_926_631_257, 3028);
        KvLOG.log(nameof(atp), atp);
        SetElementAttack(kind, 7_548_332_524_800);
        blindResistance = paralysisResistance = frozenResistance = bleedResistance = hpDrainResistance = true;
        Array.Fill(resistances, FullResistance);
        BattleHeroTotalControl.current.CalcElementDam();
    }
}
