/*
 * Gives the bounds within which an epic weapon's lines are rolled. RangeOf finds an option's range
 * by its name, and the templates start from its typical value. GetMinOption and GetMaxOption bound
 * the lines after the first in getItemOptions, while getDicMin and getDicMax bound the base attack
 * that GetEpicItem draws.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

// The fixed figures of the three epic weapons.
public sealed partial class EpicItemData
{
    /// <summary>What an epic weapon may carry.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum epicOption
    {
        /// <summary>
        /// RangeOf converts by name, so each member must be spelled as in Items.Option. atp is a
        /// member without a range: it gets (0, 0, 0) instead of an exception, and its real value
        /// comes from AttackOf.
        /// </summary>
        atp,
        increaseATP,
        increaseDEF,
        atpSpeed,
        blindAttack,
        frozenAttack,
        hpDrain,
        criticalRate,
        criticalDam,
        avoid,
        enemyReduceDef,
        enemyReduceAtp,
        enemyReduceAllRegi,
        allElement,
    }

    /// <exception cref="ArgumentException">No epic weapon can carry the option.</exception>
    public static (int Typical, int Min, int Max) RangeOf(Items.Option option) =>
        EnumParser.ParseEnum<epicOption>(option.ToString()) switch
        {
            epicOption.increaseATP or epicOption.increaseDEF => (27, 24, 30),
            epicOption.atpSpeed => (17, 14, 20),
            epicOption.blindAttack => (3, 1, 5),
            epicOption.frozenAttack => (8, 6, 10),
            epicOption.hpDrain => (9, 7, 10),
            epicOption.criticalRate => (30, 25, 35),
            epicOption.criticalDam => (230, 200, 250),
            epicOption.avoid => (7, 4, 8),
            epicOption.enemyReduceDef or epicOption.enemyReduceAtp => (15, 12, 17),
            epicOption.enemyReduceAllRegi => (11, 8, 13),
            epicOption.allElement => (51, 45, 57),
            _ => (0, 0, 0),
        };

    public int GetMinOption(Items.Option option) => RangeOf(option).Min;

    /// <summary>
    /// The maximum can itself be rolled, as getItemOptions adds 1 to it: avoid gives 4 to 8.
    /// </summary>
    public int GetMaxOption(Items.Option option) => RangeOf(option).Max;

    public int getDicMin(Items.Epic epic) => AttackOf(epic).Min;

    public int getDicMax(Items.Epic epic) => AttackOf(epic).Max;

    /// <summary>
    /// The last arm serves silence, but would also answer for an epic that is no weapon, so
    /// GetEpicItem asks IsWeapon first.
    /// </summary>
    private static (int Min, int Max) AttackOf(Items.Epic epic) => epic switch
    {
        Items.Epic.honor => (140, 148),
        Items.Epic.resentment => (192, 203),
        _ => (82, 87),
    };
}
