using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>One set of equipment. The save holds an array for each slot, with an element for each set.</summary>
public sealed class EquipSet(int index)
{
    /// <summary>Item ids in the order of <see cref="Items.Equip"/>; empty for an empty slot.</summary>
    public string[] equips { get; } = [.. Enum.GetValues<Items.Equip>().Select(_ => "")];

    public string this[Items.Equip slot]
    {
        get => equips[(int)slot];
        set
        {
            equips[(int)slot] = value;
            var stored = SaveData.getArray(HeroEquipData.cat, slot);
            while (stored.Count <= index)
                stored.Add("");
            stored[index] = value;
            SaveData.SetArray(stored, HeroEquipData.cat, slot);
        }
    }

    public int FilledSlots => equips.Length - equips.AsSpan().Count("");

    public void Load()
    {
        foreach (var slot in Enum.GetValues<Items.Equip>())
            equips[(int)slot] = SaveData.getArray(HeroEquipData.cat, slot)[index].Text;
    }
}
