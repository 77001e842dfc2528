using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>A skill or an option with its value, as the screens list it.</summary>
public readonly record struct Perk(Enum Kind, double Value)
{
    public TextUnit Line => LineWith(Value);

    public TextUnit LineWith(object shown) => TextUnit.GetTextUnit(StringFileName.itemOptionValue, Kind, shown);
}

/// <summary>
/// A pet or a skin, as their shared screens see it. It keeps no copy of the record: pieces can arrive while a screen is
/// open, so every member asks the store.
/// </summary>
public abstract class Collectible
{
    public abstract Enum Key { get; }

    public abstract TextUnit Name { get; }

    public abstract Figure Figure { get; }

    /// <summary>Stands for the figure until the first piece is found.</summary>
    public abstract Sprite Shadow { get; }

    public abstract bool InUse { get; }

    public abstract bool IsEpic { get; }

    public abstract int Stones { get; }

    public abstract IReadOnlyList<Perk> Skills { get; }

    public abstract IReadOnlyList<Perk> NextSkills { get; }

    /// <summary>How many added options the screens make room for.</summary>
    public abstract int OptionRows { get; }

    /// <summary>The skill that needs a certain weapon, with the line that names it.</summary>
    public virtual (Perk Skill, TextUnit Condition)? Set => null;

    public int Lv => Record.lv.val;

    public int Pieces => Record.pieceCount.val;

    public int ChangeCount => Record.changeCount.val;

    public IReadOnlyList<OptionValue> Options => Record.Options;

    public bool Owned => Lv > 0;

    public bool AtMaxLv => Lv >= FormulaData.PetMaxLv;

    public int NeedPieces => FormulaData.NeedPetPiecePerLv(Lv);

    public int NeedStones => FormulaData.NeedPetStonePerLv(Lv);

    public bool CanLvUp => Record.CanLvUp(Stones);

    private protected abstract Holding Record { get; }

    /// <summary>Pays for one level and grants it. Only while <see cref="CanLvUp"/>.</summary>
    public abstract void LvUp();

    /// <summary>Turns pieces into stones, at most as many as are held.</summary>
    public void Extract(int pieces)
    {
        var record = Record;
        pieces = Math.Clamp(pieces, 0, Pieces);
        record.pieceCount.val -= pieces;
        AddStones(pieces * FormulaData.cardToStoneVal);
        WriteBack(record);
    }

    public void ResetChangeCount()
    {
        var record = Record;
        record.changeCount.val = 0;
        WriteBack(record);
    }

    public abstract void ChangeOption(int index);

    /// <summary>Shows on the status panel what the hero would be with this one.</summary>
    public abstract void Compare();

    /// <summary>Redraws this kind's detail panel and the view of the one in use.</summary>
    public abstract void RefreshScreens();

    private protected abstract void AddStones(int count);

    private protected abstract void WriteBack(Holding changed);
}
