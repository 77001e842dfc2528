using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>Today's ranking boss and the player's standing against it, as the server last told them.</summary>
public sealed class RankingData : Node
{
    public const string category = "rankingData";

    private KvString _bossKey;
    private KvString _bossElement;
    private KvString _bossState1;
    private KvString _bossState2;

    public RankingData() => App.Publish(this);

    public static RankingData current => App.Find<RankingData>();

    public string BossKey { get => _bossKey.val; set => _bossKey.val = value; }

    public EnemyElement BossElement
    {
        get => EnumParser.TryParse<EnemyElement>(_bossElement.val, out _);
        set => _bossElement.val = value.ToString();
    }

    public CharacterStateData.state BossState1
    {
        get => EnumParser.TryParse<CharacterStateData.state>(_bossState1.val, out _);
        set => _bossState1.val = value.ToString();
    }

    public CharacterStateData.state BossState2
    {
        get => EnumParser.TryParse<CharacterStateData.state>(_bossState2.val, out _);
        set => _bossState2.val = value.ToString();
    }

    /// <summary>The boss that <see cref="BossKey"/> names; the mage when it names none.</summary>
    public RankingBoss TodaysBoss => EnumParser.TryParse<RankingBoss>(BossKey, out _);

    /// <summary>From 0; negative without a rank.</summary>
    public int CurrentRank { get; set; }

    public long TotalScore { get; set; }

    public long YesterdayTotalDamage { get; set; }

    public List<long> TodayScores { get; set; } = [];

    /// <summary>Attempts left today.</summary>
    public int BattleCount { get; set; }

    public int DayCount { get; set; }

    /// <summary>The score of the attempt in progress.</summary>
    public long currentScore { get; set; }

    /// <summary>Reads a list such as "120;0;35;". A piece that is no integer counts as 0.</summary>
    public static List<long> ParseScores(string todayDamage)
    {
        var pieces = todayDamage.Length > 0 ? todayDamage[..^1].Split(';') : ["0"];
        return [.. pieces.Select(piece => long.TryParse(piece, CultureInfo.InvariantCulture, out var score) ? score : 0)];
    }

    public void MakeData()
    {
        _bossKey = new KvString(category, "bossKey");
        _bossElement = new KvString(category, "element");
        _bossState1 = new KvString(category, "state1");
        _bossState2 = new KvString(category, "state2");
    }
}
