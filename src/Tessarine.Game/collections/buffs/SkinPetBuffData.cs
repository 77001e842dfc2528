/*
 * Keeps the buff levels of each slot, and works out the coins and the effects from them. MakeData
 * loads the price table and the saved levels, and needs the pets and skins to be loaded before it.
 * No balance is stored: the free coins are the total earned less what the current slot's levels
 * cost, so lowering a level gives its coins back. Store writes memory and save together.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>The coins that pet and skin levels earn, and the three slots of buffs that each may spend them all.</summary>
public sealed class SkinPetBuffData : Node
{
    public const string category = "skinpetbuff";
    public const int SlotCount = 3;
    private const string _buff = "buff";
    private const int maxLv = FormulaData.petSkinBuffMaxLv;

    // The default skin is always owned, and its coin is not the player's to spend.
    private const int DefaultSkinCoin = 1;

    private static readonly SkinPetBuff[] Buffs = Enum.GetValues<SkinPetBuff>();

    /// <summary>
    /// Indexed by slot and by the buff's number, which is also its key in the save, so the order of
    /// the enum must not change.
    /// </summary>
    private readonly int[,] BuffLvValues = new int[SlotCount, Buffs.Length];
    private skinPetLvValue[] skinPetLvvalues = [];
    private KvInt slot;

    public SkinPetBuffData() => App.Publish(this);

    public static SkinPetBuffData current => App.Find<SkinPetBuffData>();

    /// <summary>
    /// A saved number outside 0 to 2 is read as the nearest slot, which keeps it within
    /// BuffLvValues.
    /// </summary>
    public int CurrentSlot { get => Math.Clamp(slot.val, 0, SlotCount - 1); set => slot.val = value; }

    public int TotalCoin { get; private set; }

    public void MakeData()
    {
        skinPetLvvalues = [.. StaticData.getData(FileName.petSkinBuff).Select(row => new skinPetLvValue(
            row["needCoin"].AsInt,
            row["usedCoin"].AsInt,
            [.. Buffs.Select(buff => row[buff.ToString()].AsDouble)]))];
        CalculateTotalCoin();
        slot = new KvInt(category, "slot");
        for (var slotNum = 0; slotNum < SlotCount; slotNum++)
        {
            // Passing the loaded level through Store also caps it at maxLv.
            foreach (var buff in Buffs)
                Store(slotNum, buff, SaveData.getInt(category, _buff, slotNum, (int)buff));
        }
    }

    public void CalculateTotalCoin() => TotalCoin = PetData.current.petObjectDatas.Sum(pet => CoinsAt(pet.lv))
        + HeroSkinData.current.skinObjects.Sum(skin => CoinsAt(skin.lv));

    /// <summary>A pet or skin was found, or gained a level.</summary>
    public void BudgetChanged()
    {
        CalculateTotalCoin();
        SkinPetBuffUIControl.current.SetCurrentCoinText();
    }

    /// <summary>
    /// Adds just the row of each buff's present level, so usedCoin must hold the whole cost up to
    /// that level.
    /// </summary>
    public int CalculateCurrentSlotUsedCoin() => Buffs.Sum(buff => RowOf(GetBuffLv(buff))?.usedCoin ?? 0);

    /// <summary>
    /// With 10 coins earned and 4 used, 10 - 4 - 1 leaves 5. With none earned the result would be
    /// -1, and is raised to 0.
    /// </summary>
    public int currentCoin() => Math.Max(TotalCoin - CalculateCurrentSlotUsedCoin() - DefaultSkinCoin, 0);

    public int GetBuffLv(SkinPetBuff option) => BuffLvValues[CurrentSlot, (int)option];

    public double GetBuffValue(SkinPetBuff option) => RowOf(GetBuffLv(option))?.buff[(int)option] ?? 0;

    /// <summary>The price of the level after <paramref name="lv"/>.</summary>
    public int LvUpCost(int lv) => RowOf(lv + 1)?.needCoin ?? 0;

    public void SetLv(SkinPetBuff buff, int lv) => Store(CurrentSlot, buff, lv);

    public void ChangeSlot(int slotNum)
    {
        // The slot changes before the recompute, so that GetBuffValue already answers for the new
        // one.
        CurrentSlot = slotNum;
        HeroLink.Recompute();
    }

    public Sprite GetIconImg(SkinPetBuff buff) => Sprite.Load($"skills/{buff}");

    /// <summary>
    /// Level 1 reads entry 0, and levels above PetMaxLv read the same entry as PetMaxLv. Level 0
    /// earns nothing.
    /// </summary>
    private static int CoinsAt(int lv) => lv > 0 ? FormulaData.petSkinCoinPerLv[Math.Min(lv, FormulaData.PetMaxLv) - 1] : 0;

    /// <summary>
    /// Row 0 belongs to level 1. Level 0 asks for index -1 and gets null, as does a level past the
    /// table, and callers turn that into 0.
    /// </summary>
    private skinPetLvValue? RowOf(int lv) => skinPetLvvalues.ElementAtOrDefault(lv - 1);

    private void Store(int slotNum, SkinPetBuff buff, int lv) =>
        SaveData.setInt(BuffLvValues[slotNum, (int)buff] = Math.Min(lv, maxLv), category, _buff, slotNum, (int)buff);

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    private sealed record skinPetLvValue(int needCoin, int usedCoin, double[] buff);
}
