using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Each boss floor's first victory wins a collector; together they gather essence while the game runs.</summary>
public sealed partial class EssenceCollectorControl : Node
{
    public const string category = "essenceCollector";
    public const int Capacity = 2_100_000_000;
    private const int TicksPerPortion = 10;
    private const int FloorsPerBoss = 10;
    private const int FloorsPerDificulty = 100;

    // The floors of all difficulties before the last; the Road of Pain has 500.
    private const int FloorsBeforeGlory = 1100;

    private List<EssenceValue> essenceValues = [];
    private EssenceValue? currentEV;
    private KvSecureInt _collectorCount;
    private KvSecureInt _maxCollectorStage;
    private KvSecureInt _essenceCount;
    private EssenceChangeDelegate? essenceChanged;
    private int checkSec;
    private bool needDrop;

    public EssenceCollectorControl()
    {
        App.Publish(this);
        EssenceCollectorBtnObject = KvButton.Round("ui/collector", "", EssenceCollectorBtnClicked).Hidden();
    }

    public delegate void EssenceChangeDelegate(int count);

    [Forwarded(nameof(essenceChanged))]
    public static partial event EssenceChangeDelegate? EssenceChangeEvent;

    public static EssenceCollectorControl current => App.Find<EssenceCollectorControl>();

    public RoundButton EssenceCollectorBtnObject { get; }

    public EssenceCollectorDropObject DropObject { get; } = new();

    public int CollectorCount
    {
        get => _collectorCount.val;
        set
        {
            _collectorCount.val = Math.Min(value, FormulaData.MaxECCount);
            EssenceCollectorBtnObject.SetActive(CollectorCount != 0);
            currentEV = essenceValues.Find(row => row.count == CollectorCount) ?? currentEV;
        }
    }

    /// <summary>The furthest boss that has given a collector, with the floors of all difficulties counted through.</summary>
    public int MaxCollectorStage { get => _maxCollectorStage.val; set => _maxCollectorStage.val = value; }

    public int EssenceCount { get => _essenceCount.val; set => Store(value); }

    public void MakeData()
    {
        _collectorCount = new KvSecureInt(category, "collectorLv");
        _maxCollectorStage = new KvSecureInt(category, "maxCollectorStage");
        _essenceCount = new KvSecureInt(category, "essenceCount");
        essenceValues = [.. StaticData.getData(FileName.essenceCollect).Select(
            row => new EssenceValue(row["count"].AsInt, row["value"].AsInt))];
        CreditEarlierProgress();
        CollectorCount = _collectorCount.val;
        EssenceCollectorBtnObject.label.text = $"{CollectorCount}";
        TimeStamp.timeGoOnEvent -= checkEssence;
        TimeStamp.timeGoOnEvent += checkEssence;
    }

    /// <returns>Whether the boss that has just died won a collector.</returns>
    public bool EssenceCollectorChk(int dif, int stage)
    {
        var key = BossKey(dif, stage);
        needDrop = stage % FloorsPerBoss == 0 && key > MaxCollectorStage;
        if (needDrop)
        {
            MaxCollectorStage = key;
            CollectorCount++;
        }

        return needDrop;
    }

    public void DropCollectorObject()
    {
        DropObject.SetActive(needDrop);
        if (needDrop)
        {
            needDrop = false;
            AudioSourcePool.AudioPlay(SfxEffect.legendItemDrop);
            var (min, max) = (ItemDropObjectPool.minPos, ItemDropObjectPool.maxPos);
            DropObject.ItemDrop(new(Rand.Range(min.X, max.X), Rand.Range(min.Y, max.Y)));
        }
    }

    /// <summary>The pickup has reached the hero. The collector has counted since the boss fell.</summary>
    public void AddEssenceCollector()
    {
        EssenceCollectorBtnObject.label.text = $"{CollectorCount}";
        EssenceCollectorBtnObject.Bounce(1.1f, 0.2f);
    }

    public void checkEssence(long timestamp)
    {
        checkSec = (checkSec + 1) % TicksPerPortion;
        if (checkSec == 0 && CollectorCount > 0 && currentEV is not null)
        {
            Store((long)EssenceCount + currentEV.essenceCountPerSec);
            essenceChanged?.Invoke(EssenceCount);
        }
    }

    public void EssenceCollectorBtnClicked() =>
        EssenceCollectorUIControl.current.Show(currentEV?.essenceCountPerSec ?? 0, CollectorCount, EssenceCount);

    public void ReceiveAction()
    {
        CurrencyData.current.AddEssenceCountUpNoIncrease(EssenceCount);
        SpecialItemGetControl.current.ShowEffectIndependent(EssenceCount, CurrencyData.CurrencyType.essence);
        EssenceCount = 0;
    }

    /// <summary>Numbers the floors of all difficulties through, so that a later boss always has a higher key.</summary>
    private static int BossKey(int dif, int floor) =>
        floor + (dif == BasicData.GloryDificulty ? FloorsBeforeGlory : FloorsPerDificulty * dif);

    private static bool FirstTime(string key)
    {
        var done = new KvBool(category, key);
        return !done.val && (done.val = true);
    }

    /// <summary>A save from before the collectors gets those of the bosses that it has passed.</summary>
    private void CreditEarlierProgress()
    {
        var (highest, floor) = (BasicData.maxDificulty, BasicData.currentStage);
        var onHighest = BasicData.currentDificulty == highest;
        if (FirstTime("datamade"))
        {
            // The Road of Pain before the last difficulty has 500 floors, not 100.
            MaxCollectorStage = BossKey(highest, 0);
            CollectorCount = (MaxCollectorStage + (onHighest ? floor : 0)) / FloorsPerBoss;
        }

        if (FirstTime("dchk") && onHighest && highest == BasicData.GloryDificulty)
        {
            MaxCollectorStage = FloorsBeforeGlory + floor;
            CollectorCount = MaxCollectorStage / FloorsPerBoss;
        }
    }

    private void Store(long essence)
    {
        _essenceCount.val = (int)Math.Min(essence, Capacity);
        if (essence > Capacity)
            ToastMessageObject.current.Show(TextUnit.Get(defaults.essenceCollectorFull));
    }

    /// <summary>What a number of collectors gathers in ten seconds.</summary>
    public sealed record EssenceValue(int count, int essenceCountPerSec);
}
