/*
 * Declares the controls, battle data and extension members through which the game modes are
 * reached. The methods have empty bodies and the queries return constants, so a call changes
 * nothing by itself; state lives only in the public members that callers write. DungeonControl and
 * DungeonSandbag are fetched through App.State, while the other current properties build a new
 * object at each read, so a value set through one of those is gone at the next read.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

// TODO(modes): delete this file.
public sealed class DungeonControl
{
    /// <summary>
    /// A new DungeonControl starts at none, the zero member, and SideArena.Close sets it back to
    /// none when the field returns.
    /// </summary>
    public enum Dungeon { none, sandbag, boss, ranking, pvp, summoner, summon_notuse }

    public Dungeon currentDungeon;
    public bool BossDungeonBattleStart, RankingBattleStart, SummonerBattleStart, ReadyToMoveFirstFloor;
    public Node DungeonReadyObject = new();
    public static DungeonControl current => App.State<DungeonControl>();
    public void BattleEntered() { }
    public void FieldRestarted() { }
    public void AutoBossBattleOff() { }
    public void DungeonBattleEnd() { }
    public void SetNowDungeonBattle() { }
    public void SandBagDungeonEnterBtnClicked() { }
    public void SandBagDungeonUIOn(bool on) { }
    public void StartSandbagBattle() { }
}

public sealed class DungeonSandbag
{
    public bool nowFight;
    public EnemyMoveControl moveControl = new(new Node());
    public static DungeonSandbag current => App.State<DungeonSandbag>();
    public void Spawn() { }
    public void Hit(long dam) { }
}

public sealed class RankingBossControl { public void AttackStart() { } }

public sealed class SummonerControl { public void AttackStart() { } public void HitEffect() { } public void Die() { } }

public sealed class RankingBossTotalControl
{
    public static RankingBossTotalControl current => new();
    public void SetRankingBoss() { }
    public void EndBattle() { }
    public void Shake() { }
    public void PlayMageEffect(EnemyElement element) { }
}

public sealed class SummonerTotalControl
{
    public static SummonerTotalControl current => new();
    public void SetSummoner() { }
    public void EndBattle() { }
    public void Shake() { }
}

public sealed class SummonerUIControl
{
    public EnemyElement selectedSummoner;
    public static SummonerUIControl current => new();
    public bool CheckSummonGem() => false;
    public void DropSummonGem() { }
    public void BattleEnd(bool timeout) { }
}

public sealed class SummonData
{
    public static SummonData current => new();
    /// <summary>
    /// The default tuple is zero in all five parts, so a caller must not divide by hp or another
    /// part without a check.
    /// </summary>
    public (int lv, long hp, long atp, long defence, long element) GetCurrentObject() => default;
}

public sealed class SummonerBattleUIControl { public static SummonerBattleUIControl current => new(); public void SetGauge(float fill) { } }

public sealed class RankingResultUIControl { public static RankingResultUIControl current => new(); public void SendScore(long score) { } }

public sealed class SummonUIControl { public static SummonUIControl current => new(); public void BattlePrepare() { } }

public sealed class PvPUIControl { public static PvPUIControl current => new(); public void PreparePVP() { } }

public sealed class BattleHeroTotalControl { public static BattleHeroTotalControl current => new(); public void CalcElementDam() { } }

internal static class ModesStubs
{
    internal sealed class Cell { public int val; }

    /// <summary>
    /// These members read as if DungeonData had them itself, but only where this namespace is in
    /// scope. A member of the same name declared on DungeonData would win over them.
    /// </summary>
    extension(DungeonData data)
    {
        public Cell BossDungeonEnterSmallStage => App.State<Cell>();
    }

    extension(RankingData data)
    {
        public EnemyElement BossElement => default;
        public CharacterStateData.state BossState1 => default;
        public CharacterStateData.state BossState2 => default;
        // The setter discards its value, so after currentScore += 50 the property still reads 0.
        public long currentScore { get => 0; set { } }
    }

    extension(SummonDataTest data)
    {
        public double enemyElementHigh => 143;
        public double enemyElementMiddle => 135;
        public double enemyElementLow => 120;
    }
}
