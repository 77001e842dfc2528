using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>The summoner levels: their table, the one chosen and the highest unlocked.</summary>
public sealed partial class SummonData : DataBase
{
    public const string category = "summonData";

    private KvInt _summonerLv;
    private KvInt _summonerMaxLv;
    private KvBool _dropSummonGemOnce;
    private DataIntDelegate? levelChanged;

    public SummonData() => App.Publish(this);

    [Forwarded(nameof(levelChanged))]
    public static partial event DataIntDelegate? SummonerLvChangeEvent;

    public static SummonData current => App.Find<SummonData>();

    public IReadOnlyList<SummonDataObject> summonDataObjects { get; private set; } = [];

    public int SummonerLvLimit => summonDataObjects[^1].lv;

    public int SummonerLv
    {
        get => _summonerLv.CountFromOne();
        set
        {
            _summonerLv.val = value;
            levelChanged?.Invoke(value);
        }
    }

    public int SummonerMaxLv
    {
        get => _summonerMaxLv.CountFromOne();
        set => _summonerMaxLv.val = Math.Min(value, SummonerLvLimit);
    }

    public bool DropSummonGemOnce { get => _dropSummonGemOnce.val; set => _dropSummonGemOnce.val = value; }

    /// <summary>The level that a gem was paid for, until its reward is paid. A new choice meanwhile leaves it alone.</summary>
    public SummonDataObject? Summoned { get; set; }

    public void MakeData()
    {
        _summonerLv = new KvInt(category, "sulv");
        _summonerMaxLv = new KvInt(category, "sulvmax");
        _dropSummonGemOnce = new KvBool(category, "dropSummon");
        summonDataObjects = [.. StaticData.getData(FileName.summonerData).Select(row => new SummonDataObject(row))];
    }

    public SummonDataObject GetObjectByLv(int lv) => summonDataObjects[lv - 1];

    /// <summary>The level of the battle in hand, or else of the next one.</summary>
    public SummonDataObject GetCurrentObject() => Summoned ?? GetObjectByLv(SummonerLv);

    /// <summary>A full win at the highest level unlocks the next, and chooses it unless the player chose another.</summary>
    public void CheckMaxLv()
    {
        var beaten = GetCurrentObject().lv;
        Log.Info($"checkMaxLv SummonerLv: {beaten} SummonerMaxLv : {SummonerMaxLv}");
        if (beaten != SummonerMaxLv || beaten >= SummonerLvLimit)
            return;
        SummonerMaxLv++;
        if (SummonerLv == beaten)
            SummonerLv++;
    }
}
