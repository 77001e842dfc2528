/*
 * Finds by reflection the classes that implement ITourStops and compares their names with
 * ScreenTour.Legs, so a leg that was written but not listed, or listed twice, fails.
 */
using Tessarine.Tools.Tour;

namespace Tessarine.Tests.Journeys;

public sealed class TourLegTests
{
    [Fact]
    public void TheTourWalksEveryLegThatTheToolsHold()
    {
        var legs = typeof(ITourStops).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourStops)))
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);

        Assert.Equal(legs, ScreenTour.Legs.Values.Select(type => type.Name).Order(StringComparer.Ordinal));
    }
}
