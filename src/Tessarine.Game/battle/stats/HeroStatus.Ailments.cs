using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The status effects that the hero suffers.
public sealed partial class HeroStatus
{
    // A new player is spared status effects this far into the first difficulty.
    private const int LastShelteredFloor = 10;

    public State state
    {
        get;
        set
        {
            var paceChanges = field == State.paralysis || value == State.paralysis;
            field = value;
            HeroControl.current.setCrowdEffect(value);
            if (paceChanges)
                HeroControl.current.SetAttackSpeed();
        }
    }

    /// <summary>Rolls the status effects of a blow that has hit the hero. At most one starts, and none while one lasts.</summary>
    public void CrowdControl()
    {
        if (BasicData.currentDificulty == 0 && BasicData.currentStage <= LastShelteredFloor)
            return;
        var (enemy, switches) = (enemyStatus, GameControl.current);
        if (Catches(paralysisResistance, enemy.paralysisAttack, switches.setParalysis, switches.paralysis))
            Suffer(State.paralysis, Rand.Range(4, 9), SfxEffect.paralisys);
        if (Catches(frozenResistance, enemy.frozenAttack, switches.setFrozen, switches.frozen))
            Suffer(State.frozen, Rand.Range(2, 5), SfxEffect.frozen);
        if (Catches(blindResistance, enemy.blindAttack, switches.setblind, switches.blind))
            Suffer(State.blind, Rand.Range(5, 8), SfxEffect.blind);
        if (Catches(bleedResistance, enemy.bleedAttack, switches.setBleed, switches.bleed))
            Suffer(State.bleed, Rand.Range(10, 15), SfxEffect.bleed);
    }

    /// <summary>Ends the status effect. Its timer runs on, and ends whatever effect there is by then.</summary>
    public void HeroStateClear() => state = State.normal;

    private bool Catches(bool immune, double chance, bool devSwitch, double devChance) =>
        !immune
        && state == State.normal
        && ChanceCalculate.Chance((float)(devSwitch && GameControl.current.isDevMode ? devChance : chance));

    private void Suffer(State effect, int seconds, SfxEffect sound)
    {
        state = effect;
        Invoke(nameof(HeroStateClear), HeroStateClear, seconds);
        AudioSourcePool.AudioPlay(sound);
    }
}
