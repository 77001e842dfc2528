using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;

namespace Tessarine.Game.Loot;

/// <summary>The range in which an option's value rolls.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
public readonly record struct optionData(string key, float min, float max)
{
    public float Roll() => Rand.Range(min, max);

    /// <summary>Thirds of a range that is one wider, so a narrow range never rolls high.</summary>
    public Items.OptionGrade GradeOf(float roll)
    {
        var third = (max + 1 - min) / 3;
        return roll >= min + (2 * third) ? Items.OptionGrade.high
            : roll >= min + third ? Items.OptionGrade.middle
            : Items.OptionGrade.row;
    }
}
