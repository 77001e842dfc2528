using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;

namespace Tessarine.Game.Battle;

// The summoner as an enemy: its level's row of the summoner table, in the element of its kind.
public sealed partial class EnemyStatus
{
    public void SummonerSetting()
    {
        var (row, balance) = (SummonData.current.GetCurrentObject(), SummonDataTest.current);
        KvLOG.log("소환수 레벨", row.lv);
        BecomeSpecial(EnemyType.summoner, row.hp);
        (atp, defence) = (row.atp, row.defence);
        var kind = EnumParser.ParseEnum<EnemyElement>(SummonerUIControl.current.selectedSummoner.ToString());
        SetElementAttack(kind, row.element);
        SetResistances(kind, balance.enemyElementHigh, balance.enemyElementLow, balance.enemyElementMiddle);
        Hero.CalcElementDam();
    }
}
