/*
 * Owns a control for each ranking boss and keeps at most the day's one visible. SetRankingBoss
 * picks it from RankingData and hands it to EnemyControl; Shake and EndBattle serve the battle
 * that follows. RankingData must be filled before SetRankingBoss runs.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Holds the four ranking bosses on the field, and shows the one of the day.</summary>
public sealed class RankingBossTotalControl : Node
{
    /// <summary>
    /// Boss controls are looked up by (int)boss, so the enum's values must run from 0 without gaps.
    /// </summary>
    private readonly RankingBossControl[] RankingBosses =
        [.. Enum.GetValues<RankingBoss>().Select(boss => new RankingBossControl(boss))];
    private readonly ShakeTween shakeTween = new();

    public RankingBossTotalControl()
    {
        App.Publish(this);
        this.Holding(RankingBosses).Holding(MageEffect, shakeTween);
    }

    public static RankingBossTotalControl current => App.Find<RankingBossTotalControl>();

    public MageSpell MageEffect { get; } = new();

    /// <summary>A boss in an element's colours. The mage wields all four, and always looks the same.</summary>
    public static Figure GetRankingBossParts(RankingBoss boss, EnemyElement element) =>
        Figure.Load(boss == RankingBoss.mage ? $"rankingBosses/{boss}" : $"rankingBosses/{boss}_{element}");

    public void SetRankingBoss()
    {
        var data = RankingData.current;
        var boss = EnumParser.TryParse<RankingBoss>(data.BossKey, out var known);
        // An unknown key is only logged; the battle goes on with the parser's fallback boss, the
        // same one that TodaysBoss gives.
        if (!known)
            Log.Error($"랭킹보스 키값이 문제가 있습니다 : {data.BossKey}");
        // Hides the boss of an earlier battle, which may differ from today's.
        HideBosses();
        RankingBosses[(int)boss].SetRankingBoss(data.BossElement);
        EnemyControl.current.currentRankingBoss = RankingBosses[(int)boss];
    }

    public void PlayMageEffect(EnemyElement element) => MageEffect.SetAnim(element);

    public void Shake()
    {
        shakeTween.ShakeObject(this, 0.2f, 0.1f);
        RankingBosses[(int)RankingData.current.TodaysBoss].Flinch();
    }

    public void EndBattle()
    {
        StageShow.current.RankingDungeonBack.SetActive(false);
        HideBosses();
    }

    private void HideBosses() => Array.ForEach(RankingBosses, boss => boss.SetActive(false));
}
