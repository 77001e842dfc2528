/*
 * Keeps one record per skin in a list indexed by the enum's number, and works out what the worn
 * skin adds to the hero. MakeData must run before any lookup, and SkinStaticData's table must
 * exist before that, because Load reads level values from it. Records are structs, so a change
 * takes a copy, alters its holding and puts it back with SetHeroSkinData. Gains of pieces and
 * levels then refresh the badge and, where they matter, the buffs and the hero.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>The skin collection: a record for each skin, and what the worn one gives.</summary>
public sealed class HeroSkinData : DataBase
{
    public const string category = "HeroSkinData";

    public HeroSkinData() => App.Publish(this);

    public static HeroSkinData current => App.Find<HeroSkinData>();

    /// <summary>Every skin that can be found: all but the default look.</summary>
    public static IReadOnlyList<HeroSkin> Collectible { get; } = Enum.GetValues<HeroSkin>()[1..];

    /// <summary>In the order of <see cref="HeroSkin"/>.</summary>
    public List<HeroSkinObject> skinObjects { get; } = [];

    public void MakeData()
    {
        skinObjects.Clear();
        // Enum.GetValues sorts by number, so each record lands at the index that getSkinObject
        // uses; the list is emptied first because appended records would never be found there.
        skinObjects.AddRange(Enum.GetValues<HeroSkin>().Select(Load));
        CheckBadge();
    }

    public HeroSkinObject getSkinObject(HeroSkin skin) => skinObjects[(int)skin];

    public void SetHeroSkinData(HeroSkinObject skinObject) => skinObjects[(int)skinObject.skin] = skinObject;

    /// <summary>The first piece makes a skin the player's. A skin at the last level pays its pieces out as stones.</summary>
    public void AddSkinPiece(HeroSkin skin, int count)
    {
        if (skin == HeroSkin.Default)
            return;

        var record = getSkinObject(skin);
        if (record.lv >= FormulaData.HeroSkinMaxLv)
        {
            CurrencyData.current.AddSkinStone(count * FormulaData.cardToStoneVal);
            return;
        }

        record.holding.AddPieces(count);
        SetHeroSkinData(record);
        // Tests the level after the gain, so it holds for the unlocking piece and also for later
        // pieces while the skin stays at level 1.
        if (record.lv == 1)
            SkinPetBuffData.current.BudgetChanged();

        CheckBadge();
    }

    /// <summary>The caller has paid the stones.</summary>
    public HeroSkinObject SkinLvUp(HeroSkin skin, int needPiece)
    {
        var record = getSkinObject(skin);
        // With too few pieces the level and skills stay as they are, but the steps after this
        // block still run.
        if (record.pieceCount >= needPiece)
        {
            var spare = record.holding.LvUp(needPiece);
            // The list is shared by the copies, so these values are in the store before the
            // write-back. The default look has no list, and the comparison with null skips the
            // loop.
            for (var i = 0; i < record.skillValue?.Count; i++)
                record.skillValue[i] = SkillAt(record.skillValue[i].skill, record.lv);

            if (record.lv >= FormulaData.HeroSkinMaxLv)
                CurrencyData.current.AddSkinStoneCountUp(spare * FormulaData.cardToStoneVal);

            FirstMissionData.current.complete(FirstMission.skinLvUp);
        }

        CheckAddedOptions(record);
        SetHeroSkinData(record);
        CheckBadge();
        SkinPetBuffData.current.BudgetChanged();
        // Another skin's level does not touch the worn one's values, so the option data and the
        // hero are redone only here, the hero last.
        if (skin == HeroLink.WornSkin)
        {
            PetSkinRandStaticData.current.MakePetSkinRandData();
            HeroLink.Recompute();
        }

        return record;
    }

    /// <summary>
    /// Of the worn skin. With its weapon in hand, the set skill takes the place of a regular one of the same kind.
    /// </summary>
    public double SkillValue(HeroSkinSkill skill) => SkillValue(skill, HeroLink.WeaponKey);

    /// <summary>The same, were the hero to hold another weapon.</summary>
    public double SkillValue(HeroSkinSkill skill, string weaponKey)
    {
        var worn = getSkinObject(HeroLink.WornSkin);
        // SetValue is null unless both skill and weapon match. With a regular allStat of 10 and a
        // set allStat of 25, the matching weapon gives 25, not 35, and another weapon gives 10.
        return worn.SetValue(skill, weaponKey) ?? worn.RegularValue(skill) ?? 0;
    }

    public double compareSkillValue(HeroSkinSkill skill) => RegularFirst(SkinExplainControl.current.skinObject.skin, skill);

    /// <summary>
    /// An entry without a skin gives 0; a set skill is still judged by the weapon in HeroLink.
    /// </summary>
    public double getSummonSkinSkill(int heroNum, HeroSkinSkill skill) =>
        SummonSkinPetData.current.GetCurrentPetSkinList()[heroNum].Skin is { } skin ? RegularFirst(skin, skill) : 0;

    /// <summary>
    /// Does not write the record back; that is left to the caller, as in SkinLvUp.
    /// </summary>
    public void CheckAddedOptions(HeroSkinObject skinObject) => skinObject.holding.AddDueOptions(skinObject.isEpic);

    public void ChangeAddedOptionData(HeroSkin skin, int index, Items.Option originalOption)
    {
        var record = getSkinObject(skin);
        record.holding.Reroll(index, originalOption);
        SetHeroSkinData(record);
    }

    public void CheckBadge()
    {
        CheckSkinCount();
        SkinUIControl.current.StoreChanged(skinObjects.Exists(record => record.holding.CanLvUp(CurrencyData.current.skinStone)));
    }

    /// <summary>
    /// Skips the default look, which Load raises to level 1 and which would otherwise add one to
    /// the count.
    /// </summary>
    public void CheckSkinCount() => MissionData.current.OpenSkinCount = skinObjects.Skip(1).Count(record => record.lv > 0);

    private static SkinSkillValue SkillAt(HeroSkinSkill skill, int lv) =>
        new(skill, SkinStaticData.current.getSkillValue(skill, lv));

    private static HeroSkinSkill SkillIn(Json cell) => EnumParser.InTable<HeroSkinSkill>(cell, FileName.skinSkill);

    /// <summary>
    /// The reverse order of SkillValue: a regular 10 beats a set 25 of the same kind, even with the
    /// weapon in hand.
    /// </summary>
    private double RegularFirst(HeroSkin skin, HeroSkinSkill skill)
    {
        var record = getSkinObject(skin);
        return record.RegularValue(skill) ?? record.SetValue(skill, HeroLink.WeaponKey) ?? 0;
    }

    private HeroSkinObject Load(HeroSkin skin)
    {
        var record = new HeroSkinObject { skin = skin, holding = new Holding(category, skin), setLegendItem = "" };
        if (GameControl.current is { isDevMode: true, setSkinLv: true } developer && developer.skin == skin)
            record.lv = developer.skinLv;

        if (skin == HeroSkin.Default)
        {
            // Leaves before the table is read, so the default look keeps a null skill list.
            record.lv = Math.Max(record.lv, 1);
            return record;
        }

        // Rows are found by the enum's number, so the table must follow the enum's order and hold
        // a row for the default look too: Anubis reads index 1.
        var row = StaticData.getData(FileName.skinSkill)[(int)skin];
        record.skillValue = [SkillAt(SkillIn(row["skill1"]), record.lv), SkillAt(SkillIn(row["skill2"]), record.lv)];
        record.setLegendItem = row["setItem"].Text;
        // Without a set item, setSkill keeps its default, which names increaseATP; SetValue
        // therefore checks the weapon key as well.
        if (record.setLegendItem.Length > 0)
            record.setSkill = new SkinSkillValue(SkillIn(row["skill3"]), row["skill3Val"].AsDouble);

        CheckAddedOptions(record);
        return record;
    }
}
