using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The weather of the Road of Pain: one overlay at a time, drawn anew for each floor.</summary>
public sealed class BackgroundWeather : Node
{
    public BackgroundWeather()
    {
        App.Publish(this);
        LocalPosition = FieldLayout.Centre;
        Add(weatherObjects);
    }

    public enum Weather
    {
        thunder,
        rain,
        snow,
        thunderRain,
        fireRain,
        meteo,
        fog,
        blackFog,
        fireOcean,
        burnningLand,
        Steam,
    }

    public static BackgroundWeather current => App.Find<BackgroundWeather>();

    /// <summary>One group for each <see cref="Weather"/>, in its order.</summary>
    public IReadOnlyList<Node> weatherObjects { get; } =
        [.. Enum.GetValues<Weather>().Select(weather => new Node { WeatherLooks.Of(weather) }.Hidden())];

    public void ShowRandWeather()
    {
        Off();
        if (!GameData.EffectOff)
            Rand.Pick(weatherObjects).SetActive(true);
    }

    public void Off()
    {
        foreach (var weather in weatherObjects)
            weather.SetActive(false);
    }
}
