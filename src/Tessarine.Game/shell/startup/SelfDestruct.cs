using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Holds something that leaves the scene after a while; 0 keeps it.</summary>
public sealed class SelfDestruct(float selfdestruct_in = 4) : Node
{
    protected override void Start()
    {
        if (selfdestruct_in != 0)
            Invoke(nameof(Destroy), Destroy, selfdestruct_in);
    }
}
