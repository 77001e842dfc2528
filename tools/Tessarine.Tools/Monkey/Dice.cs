namespace Tessarine.Tools.Monkey;

internal static class Dice
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice) where T : struct, Enum => dice.Pick(Enum.GetValues<T>());

    /// <summary>A number up to a limit, as likely to be tiny as to be large.</summary>
    public static int AnySize(this Random dice, int limit) => (int)Math.Pow(limit + 1, dice.NextDouble()) - 1;
}
