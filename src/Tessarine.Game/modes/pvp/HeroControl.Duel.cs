using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The field's hero hands over to the duel's arena, and waits behind it.
public sealed partial class HeroControl
{
    public void EnterPVP()
    {
        HandOver();
        PvPUIControl.current.PreparePVP();
    }
}
