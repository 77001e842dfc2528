/*
 * Adapts one pet to the card screens that pets and skins have in common. It holds only the pet's
 * key and reads the record from PetData on each access, so it shows the latest stored state.
 * Changes go the other way: a copy of the record is altered and then written back through PetData,
 * after which dependent values are refreshed.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Collections;

/// <summary>A pet on the screens that it shares with the skins.</summary>
public sealed class PetCard(Pet pet) : Collectible
{
    private const int Rows = 5;

    public PetObjectData Data => PetData.current.getPetData(pet);

    public override Enum Key => pet;

    public override TextUnit Name => TextUnit.GetTextUnit(StringFileName.petName, pet);

    public override Figure Figure => Pictures.PetIcon;

    public override Sprite Shadow => Pictures.PetIconGray;

    public override bool InUse => PetData.current.Equiped == pet;

    public override bool IsEpic => Data.isEpic;

    public override int Stones => CurrencyData.current.petStone;

    public override IReadOnlyList<Perk> Skills => Perks(Data.petSkillValue);

    public override IReadOnlyList<Perk> NextSkills => Perks(PetStaticData.getPetSkillNextLvValue(Data));

    /// <summary>
    /// Skills and options share five rows: a pet with two skills leaves three for options, and a
    /// special skill takes one more.
    /// </summary>
    public override int OptionRows => Rows - Skills.Count;

    private protected override Holding Record => Data.holding;

    /// <summary>
    /// The evolution stage is the index, so it must stay within the stages that PetImagePool loads.
    /// </summary>
    private PetCon Pictures => PetImagePool.current.GetPetImage(pet).imageList[Data.evolution];

    /// <summary>
    /// Stones are paid before the level changes. Pieces left over at the last level become stones.
    /// The record must be stored before the equipped skills are summed, because that sum reads the
    /// store.
    /// </summary>
    public override void LvUp()
    {
        CurrencyData.current.ReducePetStone(NeedStones);
        var record = Data;
        var spare = record.holding.LvUp(NeedPieces);
        if (record.lv >= FormulaData.PetMaxLv)
            CurrencyData.current.AddPetStonCountUp(spare * FormulaData.cardToStoneVal);

        PetData.current.SetPetData(record);
        if (InUse)
            PetData.current.setEquipedPetSkillValue();

        FirstMissionData.current.complete(FirstMission.petLvUp);
        SkinPetBuffData.current.BudgetChanged();
    }

    public override void ChangeOption(int index) => PetData.current.ChangeAddedOptionData(pet, index, Options[index].option);

    public override void Compare()
    {
        PetData.current.makeComparePetSkillValue(Data);
        PetSkinRandStaticData.current.MakePetCompareRandData(Data);
        HeroLink.Compare(ofPet: true);
    }

    public override void RefreshScreens()
    {
        PetExplainControl.current.SetData();
        PetUIControl.current.SetEquipedPet();
    }

    private protected override void AddStones(int count) => CurrencyData.current.AddPetStone(count);

    private protected override void WriteBack(Holding changed) => PetData.current.SetPetData(Data with { holding = changed });

    /// <summary>
    /// Copies into a new array, because getPetSkillValue returns a shared list that its next call
    /// overwrites.
    /// </summary>
    private static Perk[] Perks(List<PetSkillValue> skills) => [.. skills.Select(each => new Perk(each.skill, each.value))];
}
