using Tessarine.Tools.Tour;

namespace Tessarine.Tests.Journeys;

/// <summary>Every screen opens, and its text can be read. A class for each language lets the four run side by side.</summary>
public abstract class TourTests(string language)
{
    public static TheoryData<string> Legs => [.. ScreenTour.Legs.Keys];

    [Theory]
    [MemberData(nameof(Legs))]
    public void TheLegHasNoProblems(string leg)
    {
        var tour = new ScreenTour(language);

        tour.Walk(leg);

        Assert.True(tour.Problems.Count == 0, string.Join('\n', tour.Problems));
        Assert.NotEqual(0, tour.Screens);
    }

    public sealed class Korean() : TourTests("kr");

    public sealed class English() : TourTests("en");

    public sealed class Japanese() : TourTests("jp");

    public sealed class Chinese() : TourTests("ch1");
}
