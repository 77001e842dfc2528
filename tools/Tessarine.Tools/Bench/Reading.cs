namespace Tessarine.Tools.Bench;

/// <summary>One measured figure, with its budget if it has one.</summary>
public sealed record Reading(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    public const double Megabyte = 1 << 20;

    public bool IsWithinBudget => !(Value > AtMost || Value < AtLeast);

    /// <summary>The sample that the given share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)(samples.Count * share));

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);
}
