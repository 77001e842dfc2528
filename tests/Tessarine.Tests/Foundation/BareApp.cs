using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

/// <summary>An entered app with a data folder in memory and no scene, for rules that need nothing more.</summary>
internal sealed class BareApp : IDisposable
{
    private readonly App app;
    private readonly App.Scope scope;

    public BareApp(string culture = "en-US")
    {
        app = new App(Clock, seed: 1);
        scope = app.Enter();
        app.Provide(DataFolder.InMemory());
        app.Provide(GameSettings.Shipped);
        app.Provide(new DeviceCulture(CultureInfo.GetCultureInfo(culture), CultureInfo.GetCultureInfo(culture)));
    }

    public FakeTimeProvider Clock { get; } = new();

    /// <summary>Makes every integer draw give one value.</summary>
    public void Draw(int value) => app.Random = new Loaded(value);

    public void Dispose()
    {
        scope.Dispose();
        app.Dispose();
    }

    private sealed class Loaded(int value) : Random
    {
        public override int Next(int minValue, int maxValue)
        {
            Assert.InRange(value, minValue, Math.Max(minValue, maxValue - 1));
            return value;
        }
    }
}
