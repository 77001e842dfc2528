/*
 * Decides whether a kill drops a summoning gem, and drops it at a random spot between the pool's
 * corners. DropAfterKill calls DropSummonGem only when CheckSummonGem returns true.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// The summoning gems that enemies drop.
public sealed partial class SummonerUIControl
{
    private const int FirstDifficulty = 3;
    private const int LuckyDraw = 100;

    public static bool Unlocked => BasicData.currentDificulty >= FirstDifficulty;

    public SummonerGemDropObject DropObject { get; } = new();

    /// <summary>Whether the enemy that has just died drops a gem. The first floor boss always does.</summary>
    public bool CheckSummonGem()
    {
        if (!Unlocked)
            return false;
        // The assignment is also the return value: it records the sure drop and reports true, so
        // later bosses go on to the draw.
        if (EnemyStatus.current.enemyType == EnemyType.boss && !SummonData.current.DropSummonGemOnce)
            return SummonData.current.DropSummonGemOnce = true;
        // One value wins, so a higher rate makes drops rarer. A rate below 100 could never reach
        // it.
        return Rand.Range(0, FormulaData.SummonGemDropRate) == LuckyDraw;
    }

    public void DropSummonGem()
    {
        AudioSourcePool.AudioPlay(SfxEffect.legendItemDrop);
        var (min, max) = (ItemDropObjectPool.minPos, ItemDropObjectPool.maxPos);
        DropObject.ItemDrop(new Vector2(Rand.Range(min.X, max.X), Rand.Range(min.Y, max.Y)));
    }
}
