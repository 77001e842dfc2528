using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>One summoner level: its strength, what each reward level pays, and the essence of one exchange unit.</summary>
public sealed class SummonDataObject(Json row)
{
    public const int FullWin = 5;

    public int lv { get; } = row["lv"].AsInt;

    public long atp { get; } = row["atp"].AsLong;

    public long defence { get; } = row["defence"].AsLong;

    public long hp { get; } = row["hp"].AsLong;

    public long element { get; } = row["element"].AsLong;

    public int percent20 { get; } = row["20%"].AsInt;

    public int percent40 { get; } = row["40%"].AsInt;

    public int percent60 { get; } = row["60%"].AsInt;

    public int percent80 { get; } = row["80%"].AsInt;

    public int percent100 { get; } = row["100%"].AsInt;

    public int essence { get; } = row["essence"].AsInt;

    /// <summary>The reward level for the share of its health that the summoner has left.</summary>
    public static int RewardLevel(float healthLeft) => healthLeft switch
    {
        0 => FullWin,
        < 0.2f => 4,
        < 0.4f => 3,
        < 0.6f => 2,
        < 0.8f => 1,
        _ => 0,
    };

    public int Reward(int rewardLv) => rewardLv switch
    {
        1 => percent20,
        2 => percent40,
        3 => percent60,
        4 => percent80,
        FullWin => percent100,
        _ => 0,
    };
}
