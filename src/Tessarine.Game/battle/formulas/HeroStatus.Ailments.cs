using Tessarine.Game.Foundation;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

// The status effects that the hero suffers.
public sealed partial class HeroStatus
{
    // A new player is spared status effects this far into the first difficulty.
    private const int LastShelteredFloor = 10;

    /// <summary>Raised only for a hero with a <see cref="Role"/>, whose effects are not the field hero's to show.</summary>
    public event Action<State>? StateChanged;

    public State state
    {
        get;
        set
        {
            var paceChanges = field == State.paralysis || value == State.paralysis;
            field = value;
            if (Role is not null)
            {
                StateChanged?.Invoke(value);
                return;
            }

            HeroControl.current.setCrowdEffect(value);
            if (paceChanges)
                HeroControl.current.SetAttackSpeed();
        }
    }

    /// <summary>Rolls the status effects of a blow that has hit the hero. At most one starts, and none while one lasts.</summary>
    public void CrowdControl()
    {
        if (state != State.normal || (BasicData.currentDificulty == 0 && BasicData.currentStage <= LastShelteredFloor))
            return;
        var enemy = enemyStatus;
        var caught = Ailments.Roll(
            (paralysisResistance, enemy.paralysisAttack),
            (frozenResistance, enemy.frozenAttack),
            (blindResistance, enemy.blindAttack),
            (bleedResistance, enemy.bleedAttack));
        if (caught is var (effect, seconds))
        {
            state = effect;
            Invoke(nameof(HeroStateClear), HeroStateClear, seconds);
        }
    }

    /// <summary>Ends the status effect. Its timer runs on, and ends whatever effect there is by then.</summary>
    public void HeroStateClear() => state = State.normal;
}
