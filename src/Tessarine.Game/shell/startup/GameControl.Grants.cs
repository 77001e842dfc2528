namespace Tessarine.Game.Shell;

public sealed partial class GameControl
{
    public void SetDataWithDelay()
    {
        // TODO(lead)
    }
}
