using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
public sealed class SpeedUpButton : Node
{
    public void ShowIdle() { }

    public void ShowCountdown(int seconds) { }

    public void ShowAlwaysOn(int percent) { }

    public void ShowDoubleSpeed(bool on) { }

    public void ShowTenDayTimes(long speedUp, long doubleSpeed) { }
}
