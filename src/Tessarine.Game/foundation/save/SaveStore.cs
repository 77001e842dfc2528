using System.Buffers;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The running game's state behind the static members of <see cref="SaveData"/>.</summary>
internal sealed class SaveStore
{
    public OrderedDictionary<string, Json> Categories { get; set; } = [];

    /// <summary>Kept from save to save: a full bag needs over half a megabyte.</summary>
    public ArrayBufferWriter<byte> Scratch { get; } = new();

    public bool IsRestored { get; set; }

    /// <summary>The game could not be built whole, so nothing of this run may be written.</summary>
    public bool IsAbandoned { get; set; }
}
