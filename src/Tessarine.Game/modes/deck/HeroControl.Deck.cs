using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The field's hero hands over to the deck battle's arena, and waits behind it.
public sealed partial class HeroControl
{
    public void EnterSummonDungeon_notuse()
    {
        HandOver();
        SummonUIControl.current.BattlePrepare();
    }
}
