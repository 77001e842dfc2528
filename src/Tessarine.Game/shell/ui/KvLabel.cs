using Tessarine.Engine;

namespace Tessarine.Game.Shell;

// TODO(shell)
/// <summary>A label that follows the language.</summary>
public sealed class KvLabel : Node
{
    public string text { get; set; } = "";
}
