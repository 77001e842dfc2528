using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

/// <summary>One leg of the tour. It is found by reflection, and named after its class without "Stops".</summary>
public interface ITourStops
{
    /// <summary>The game that the leg starts from; the tour has chosen its language.</summary>
    GameDriver Start(GameOptions options) => GameDriver.Play(options);

    /// <summary>Reaches each screen by clicking, and yields its name while it shows.</summary>
    IEnumerable<string> Visit(GameDriver game);
}
