using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

// The grants of essence differ in whether the hero's bonus and the double event apply, and in how the counter shows them.
public sealed partial class CurrencyData
{
    public long EssenceCount
    {
        get => _essenceCount.val;
        set => _essenceCount.val = value;
    }

    /// <summary>The only grant that the double-essence event doubles.</summary>
    public void AddEssence(int count)
    {
        Earn(WithBonus(count) * (DoubleEssenceControl.current.NowDouble ? 2 : 1));
        Forwarded.essenceChangeEvent?.Invoke(EssenceCount);
    }

    public void AddEssenceCountUp(int count)
    {
        Earn(WithBonus(count));
        Forwarded.essenceCountUpEvent?.Invoke(EssenceCount);
    }

    public void AddEssenceCountUpNoIncrease(int count)
    {
        Earn(count);
        Forwarded.essenceCountUpEvent?.Invoke(EssenceCount);
    }

    public void AddEssenceCountUpNow(int count, float duration)
    {
        Earn(WithBonus(count));
        Forwarded.essenceCountUpNowEvent?.Invoke(EssenceCount, duration);
        Forwarded.essenceChangeEvent?.Invoke(EssenceCount);
    }

    /// <summary>Gives essence back: no bonus, and no mission counts it.</summary>
    public void AddEssenceNoEffect(long count)
    {
        EssenceCount += count;
        Forwarded.essenceChangeEvent?.Invoke(EssenceCount);
    }

    public bool UseEssence(long count)
    {
        if (EssenceCount < count)
            return false;

        AddEssenceNoEffect(-count);
        return true;
    }

    public void SetEssenceForDev(long count)
    {
        if (GameControl.current.isDevMode)
            EssenceCount = count;
    }

    private static long WithBonus(int count) =>
        HeroControl.current.heroStatus.increaseEssence is > 0 and var percent ? (long)(count + (percent * 0.01 * count)) : count;

    private void Earn(long count)
    {
        EssenceCount += count;
        MissionData.current.SetMissionValue(Mission.esseceCount, count);
    }
}
