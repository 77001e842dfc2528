using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The foundation's objects in the main scene. The host provides a <see cref="DataFolder"/>, the <see cref="GameSettings"/>,
/// an <see cref="Http"/> client and a <see cref="DeviceCulture"/> first.
/// </summary>
public static class FoundationScene
{
    public static IEnumerable<Node> Create()
    {
        Localize.ApplyFont();
        yield return new WebAccess();

        // Before the store, so that the save of a pause holds the time of that pause.
        yield return new TimeStamp();
        yield return new SaveData();
        yield return new CurrencyData();
        yield return new TimeChecker();
    }
}
