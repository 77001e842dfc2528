using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Battle;

/// <summary>Eight worn items and every option that they bring, alone and together.</summary>
public sealed class Loadout
{
    private const int FullSetPieces = 4;
    private const int MythSetMinimum = 2;

    /// <param name="slots">In the order of <see cref="Items.Equip"/>, with an empty record for an empty slot.</param>
    /// <param name="setOptions">The bonuses of a set key; null for an unknown one.</param>
    /// <param name="mythSetOptions">The bonuses for wearing several myth items.</param>
    public Loadout(
        SavedItemObject[] slots, Func<string, IReadOnlyList<SetOption>?> setOptions, IEnumerable<MythSetOption> mythSetOptions)
    {
        Slots = slots;
        Sets = EquipedSetItemCount(slots, setOptions);
        MythCount = slots.Count(item => item.grade == Items.Grade.myth);

        foreach (var item in slots)
            Add(item.itemOptions);
        foreach (var set in Sets)
            Options.AddRange(set.options.Take(set.count).Select(bonus => (bonus.option, bonus.value)));
        AddSockets();
        foreach (var item in slots)
            Add(item.MythItemOptions);
        if (MythCount >= MythSetMinimum)
            Options.AddRange(mythSetOptions.Where(row => row.setCount <= MythCount).Select(row => (row.option, row.value)));
    }

    public SavedItemObject[] Slots { get; }

    public List<EquipedSetItem> Sets { get; }

    public int MythCount { get; }

    public List<(Items.Option Option, double Value)> Options { get; } = new(64);

    public string WeaponKey => this[Items.Equip.weapon].itemKey;

    public SavedItemObject this[Items.Equip slot] => Slots[(int)slot];

    /// <summary>Tells the missions of every set that is complete here.</summary>
    public void ReportFullSets()
    {
        foreach (var set in Sets)
        {
            if (set.count + 1 >= FullSetPieces)
                MissionData.current.SetItemCountAdd(set.set);
        }
    }

    private static List<EquipedSetItem> EquipedSetItemCount(
        SavedItemObject[] slots, Func<string, IReadOnlyList<SetOption>?> setOptions) =>
    [
        .. slots.Where(item => !string.IsNullOrEmpty(item.setKey))
            .CountBy(item => item.setKey)
            .Where(pieces => pieces.Value > 1)
            .Select(pieces => new EquipedSetItem(setOptions(pieces.Key) ?? [], pieces.Value - 1, pieces.Key)),
    ];

    /// <summary>Only the first pair of set gems gives its bonus.</summary>
    private void AddSockets()
    {
        var pairFound = false;
        foreach (var item in Slots)
        {
            Add(item.socketItemOptions);
            if (pairFound || !SetGemData.CheckIsSet(item.sockets))
                continue;
            pairFound = true;
            var bonus = SetGemData.SetOption(EnumParser.ParseEnum<Items.Gem>(item.sockets[0]));
            Options.Add((EnumParser.ParseEnum<Items.Option>(bonus.key), bonus.min));
        }
    }

    private void Add(List<ItemOptionContainer> options)
    {
        foreach (var option in options)
            Options.Add((option._option, option.optionVal));
    }
}
