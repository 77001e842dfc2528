/*
 * Holds the record of each pet and the name of the equipped one, and passes changes on to the
 * screens, missions and hero values. makeData loads it all and must run first. Records are
 * structs: getPetData hands out a copy, the caller changes it, and SetPetData puts it back and
 * announces it. Equipping goes through Equip, which stores the name before anything that reads it
 * is refreshed.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The pet collection: a record for each pet, and which one is with the hero.</summary>
public sealed partial class PetData : DataBase
{
    public const string category = "petData";
    private const string _specialOp = "specialOp";
    /// <summary>
    /// Saved when no pet is equipped. It matches no member of Pet, so Equiped yields null.
    /// </summary>
    private const string NoPet = "null";

    private KvString _equipedPet;
    private Action<Pet, int>? pieceChanged;

    public PetData() => App.Publish(this);

    [Forwarded(nameof(pieceChanged))]
    public static partial event Action<Pet, int>? petPieceChangeEvent;

    public static PetData current => App.Find<PetData>();

    /// <summary>In the order of <see cref="Pet"/>.</summary>
    public List<PetObjectData> petObjectDatas { get; } = [];

    public string EquipedPet { get => _equipedPet.val; set => _equipedPet.val = value; }

    /// <summary>The pet that <see cref="EquipedPet"/> names, if it names one.</summary>
    public Pet? Equiped => EnumParser.Find<Pet>(EquipedPet);

    /// <summary>The record of the equipped pet; an empty one, without options, while there is none.</summary>
    public PetObjectData EquipedPetObject => Equiped is { } pet && petObjectDatas.Count > 0 ? getPetData(pet) : default;

    /// <summary>
    /// A pet without a row gets the default skill twice, which is increaseATP, the first member of
    /// PetSkill.
    /// </summary>
    public static PetSkill[] getPetSkill(Pet pet, Json data) =>
        data.FirstOrDefault(row => row["pet"].Text == pet.ToString()) is { } found
            ? [SkillIn(found["skill1"]), SkillIn(found["skill2"])]
            : [default, default];

    /// <summary>
    /// The skill table of PetStaticData must be loaded before this, as an equipped pet's values are
    /// summed here. Clearing first lets it run again without doubling the list.
    /// </summary>
    public void makeData()
    {
        _equipedPet = new KvString(category, "equipedPet");
        petObjectDatas.Clear();
        petObjectDatas.AddRange(Enum.GetValues<Pet>().Select(Load));
        PetTotalControl.current.SetPet();
        setEquipedPetSkillValue();
        CheckBadge();
    }

    /// <summary>
    /// The list follows the enum's order, so the enum value is the index.
    /// </summary>
    public PetObjectData getPetData(Pet pet) => petObjectDatas[(int)pet];

    public void EquipPet(PetObjectData petObject)
    {
        Equip(petObject.pet.ToString());
        FirstMissionData.current.complete(FirstMission.setPet);
        AnalyticsControl.PetUse(petObject.pet);
    }

    public void UnEquip() => Equip(NoPet);

    /// <summary>The first piece makes a pet the player's. A pet at the last level pays its pieces out as stones.</summary>
    public void AddPetPiece(Pet pet, int count)
    {
        var record = getPetData(pet);
        if (record.lv >= FormulaData.PetMaxLv)
        {
            CurrencyData.current.AddPetStone(count * FormulaData.cardToStoneVal);
            return;
        }

        record.holding.AddPieces(count);
        SetPetData(record);
        // Read after the pieces are added, so a pet that has just reached level 1 counts. Further
        // pieces at level 1 pass as well.
        if (record.lv == 1)
            SkinPetBuffData.current.BudgetChanged();
    }

    public void SetPetData(PetObjectData data)
    {
        // Stored first, because CheckBadge below goes through the list.
        petObjectDatas[(int)data.pet] = data;
        if (data.hasSpecialSkill)
            SaveData.setData(data.specialSkill, category, data.pet, _specialOp);

        // The option list is shared by the copies of a record, so options added here also appear
        // in the one just stored.
        CheckAddedOptions(data);
        pieceChanged?.Invoke(data.pet, data.pieceCount);
        CheckBadge();
    }

    public void CheckAddedOptions(PetObjectData petData) => petData.holding.AddDueOptions(petData.isEpic);

    /// <summary>
    /// Writes straight to the list, so unlike SetPetData it raises no event and checks no badge.
    /// The caller rebuilds the option totals.
    /// </summary>
    public void ChangeAddedOptionData(Pet pet, int index, Items.Option originalOption)
    {
        var record = getPetData(pet);
        record.holding.Reroll(index, originalOption);
        petObjectDatas[(int)pet] = record;
    }

    public void CheckBadge()
    {
        CheckPetCount();
        PetUIControl.current.StoreChanged(petObjectDatas.Exists(record => record.holding.CanLvUp(CurrencyData.current.petStone)));
    }

    /// <summary>
    /// Level 0 means the player does not own the pet yet.
    /// </summary>
    public void CheckPetCount() => MissionData.current.OpenPetCount = petObjectDatas.Count(record => record.lv > 0);

    private static PetSkill SkillIn(Json cell) => EnumParser.InTable<PetSkill>(cell, FileName.petSkill);

    private PetObjectData Load(Pet pet)
    {
        // A saved name that matches no skill counts as having no special skill.
        var special = EnumParser.Find<PetSkill>(SaveData.getString(category, pet, _specialOp));
        var record = new PetObjectData
        {
            pet = pet,
            holding = new Holding(category, pet),
            petSkill = getPetSkill(pet, StaticData.getData(FileName.petSkill)),
            hasSpecialSkill = special is not null,
            specialSkill = special ?? default,
        };
        // Setting lv also writes to the save, so the developer's level outlasts the session. It
        // comes before the option check, which then works with that level.
        if (GameControl.current is { isDevMode: true, setPetLv: true } developer && developer.pet == pet)
            record.lv = developer.petLv;

        CheckAddedOptions(record);
        return record;
    }

    private void Equip(string name)
    {
        // The three calls below read Equiped, so the name has to be set before them.
        EquipedPet = name;
        PetUIControl.current.SetEquipedPet();
        setEquipedPetSkillValue();
        PetTotalControl.current.SetPet();
    }
}
