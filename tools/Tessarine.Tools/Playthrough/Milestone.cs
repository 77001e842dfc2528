namespace Tessarine.Tools.Playthrough;

/// <summary>A floor on the global scale, and the hours of running game between which it should be reached.</summary>
public sealed record Milestone(string Name, int Floor, double Earliest, double Latest)
{
    public static readonly Milestone FirstBoss = new("first boss", 11, 5 / 60.0, 15 / 60.0);
    public static readonly Milestone SecondDifficulty = new("difficulty 1", 101, 1, 3);

    public static readonly Milestone[] All =
    [
        FirstBoss,
        SecondDifficulty,
        new("difficulty 3", 301, 5, 15),
        new("difficulty 6", 601, 20, 60),
        new("difficulty 7", 1101, 60, 200),
        new("last floor", 1300, 0, 400),
    ];
}
