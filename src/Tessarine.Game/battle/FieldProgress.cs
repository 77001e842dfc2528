using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Dungeon = Tessarine.Game.Modes.DungeonControl.Dungeon;

namespace Tessarine.Game.Battle;

/// <summary>
/// How far the hero has got: the floor, the small stage, the special battle armed or under way, and the step that the last
/// kill or death has set going. Every change of them is one of the transitions below.
/// </summary>
public sealed class FieldProgress : Node
{
    private const string AfterKill = "afterKill";
    private const string AfterDeath = "afterDeath";

    private readonly Dictionary<Dungeon, ISpecialBattle> battles = [];
    private Action? whenReplaced;

    public FieldProgress()
    {
        App.Publish(this);
        Name = nameof(FieldProgress);
    }

    /// <summary>The mode has been armed, replaced or ended.</summary>
    public event Action? ModeChanged;

    /// <summary>The hero has left the field for a special battle, or come back to it.</summary>
    public event Action? EntryChanged;

    /// <summary>What the stage loop does once a kill's drops are out.</summary>
    public enum Step
    {
        NextStage,
        NextFloor,
    }

    public static FieldProgress current => App.Find<FieldProgress>();

    /// <summary>The saved floor of the present difficulty.</summary>
    public static int Floor => BasicData.currentStage;

    /// <summary>1 to 10 within the floor. It is not saved.</summary>
    public int SmallStage { get; private set; } = 1;

    /// <summary>The special battle that is armed or under way; none on the field.</summary>
    public Dungeon Mode { get; private set; }

    /// <summary>From the entry into a special battle until the field restarts, its result included.</summary>
    public bool Entered { get; private set; }

    /// <summary>The armed battle's fight has begun. Ending the mode clears it.</summary>
    public bool Started { get; private set; }

    /// <summary>The special battle of the mode; none on the field.</summary>
    internal ISpecialBattle? Armed => battles.GetValueOrDefault(Mode);

    /// <summary>The special battle whose fight is under way.</summary>
    internal ISpecialBattle? Running => Started ? Armed : null;

    /// <summary>A move to another floor waits for the fight in progress to end.</summary>
    public bool FloorMovePending { get; private set; }

    /// <summary>Makes a special battle known to the stage loop under its mode.</summary>
    internal void Register(ISpecialBattle battle) => battles.Add(battle.Mode, battle);

    /// <summary>Puts the hero at a small stage of this floor: at the start, or for a special battle and back.</summary>
    public void PlaceAt(int smallStage) => SmallStage = smallStage;

    /// <summary>Moves on by the enemy just killed, to the next small stage or over to the next floor.</summary>
    public Step Advance()
    {
        if (FloorMovePending)
        {
            FloorMovePending = false;
            return Step.NextFloor;
        }

        if (++SmallStage <= EnemyRules.SmallStages)
            return Step.NextStage;

        BasicData.currentStage++;
        SmallStage = 1;
        return Step.NextFloor;
    }

    /// <summary>The hero has fallen: what the kill set going is called off, and the floor starts again.</summary>
    /// <param name="floorLost">Whether the hero goes down to the floor below as well.</param>
    public void HeroFell(bool floorLost)
    {
        CancelInvoke(AfterKill);
        StopRoutine(AfterKill);
        if (floorLost)
            BasicData.currentStage--;

        SmallStage = 1;
    }

    /// <summary>Goes to a first floor once the fight in progress ends.</summary>
    public void MoveToFloor(int floor)
    {
        FloorMovePending = true;
        BasicData.currentStage = floor;
        SmallStage = 1;
    }

    /// <summary>Drops a pending floor move: an armed mode or a respawn comes first.</summary>
    public void CancelFloorMove() => FloorMovePending = false;

    /// <summary>Arms a special battle in place of the one that is armed.</summary>
    /// <param name="onReplaced">Undoes what the lobby took or showed, should the mode give way before it is entered.</param>
    public void Arm(Dungeon mode, Action? onReplaced = null)
    {
        SetMode(mode);
        whenReplaced = onReplaced;
    }

    /// <summary>The special battle is over, or was dropped before it began.</summary>
    public void EndMode() => SetMode(Dungeon.none);

    /// <summary>Sets the mode as the lobbies and the battles' ends do; a change gives up what the armed one took.</summary>
    public void SetMode(Dungeon mode)
    {
        if (mode != Mode)
        {
            var undo = whenReplaced;
            whenReplaced = null;
            undo?.Invoke();
        }

        Mode = mode;
        if (mode == Dungeon.none)
            Started = false;

        ModeChanged?.Invoke();
    }

    /// <summary>The hero leaves the field for the armed mode, which can no longer be replaced.</summary>
    public void EnterBattle()
    {
        (Entered, whenReplaced) = (true, null);
        EntryChanged?.Invoke();
    }

    /// <summary>The fight of the entered battle begins.</summary>
    public void StartBattle() => Started = true;

    /// <summary>Sets going what follows a kill, once its drops are out. The hero's death calls it off.</summary>
    public void AfterKillStep(Action step, float seconds) => Invoke(AfterKill, step, seconds);

    /// <summary>Holds what follows a kill until there is room for it, as a part of that kill's hand-over.</summary>
    public void AfterKillWait(IEnumerator<Wait> steps) => StartRoutine(AfterKill, steps);

    /// <summary>Sets going what follows the hero's death: a respawn, or the way into or out of a special battle.</summary>
    public void AfterDeathStep(Action step, float seconds) => Invoke(AfterDeath, step, seconds);

    /// <summary>The field restarts by another way, and a death's step must not raise the hero again.</summary>
    public void CancelAfterDeath() => CancelInvoke(AfterDeath);

    /// <summary>The hero is back on the field, and the lobbies work again.</summary>
    public void FieldRestarted()
    {
        Entered = false;
        EntryChanged?.Invoke();
    }
}
