using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The running game's state behind the static members of <see cref="SaveData"/>.</summary>
internal sealed class SaveStore
{
    public OrderedDictionary<string, Json> Categories { get; set; } = [];

    /// <summary>A full bag is over half a megabyte of text, and little of it changes between two saves.</summary>
    public JsonTextCache Lines { get; } = new();

    public bool IsRestored { get; set; }

    /// <summary>The game could not be built whole, so nothing of this run may be written.</summary>
    public bool IsAbandoned { get; set; }
}
