/*
 * Tests how tables and saved records of pets and hero skins are read, and how the skills in them
 * add up. The two theories hand JSON straight to the readers, which must throw on tables that
 * could not serve the game. The other tests each start a game, put pets or skins into it through
 * Collector and ask PetData or HeroSkinData for the resulting values.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Harness;

namespace Tessarine.Tests.Collections;

public sealed class StoreTests
{
    /// <summary>
    /// The first table has nothing to draw from, and the second offers one option twice, so a
    /// re-roll could not find a different one.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"option":"hpDrain"},{"option":"hpDrain"}]""")]
    [InlineData("""[{"option":"hpDrain"},{"option":"atp"}]""")]
    public void AnOptionTableThatCouldNotServeAReRollIsRejected(string table) =>
        Assert.Throws<InvalidDataException>(() => PetSkinRandStaticData.Read(Json.Parse(table)));

    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"key":"petCard"},{"key":"fairystone"}]""")]
    public void AChestTableThatCouldNotPayIsRejected(string table) =>
        Assert.Throws<InvalidDataException>(() => ChestStaticData.ReadStageChests(Json.Parse(table)));

    [Fact]
    public void UnknownNamesInTheSaveAddNothingAndStayInIt()
    {
        using var game = GameDriver.Play();
        var panda = Collector.Own(Pet.panda, lv: 10);
        PetData.current.EquipPet(panda.Data);
        // Written straight into the save, past the checks of the game, so that the restart has to
        // read names it does not know.
        SaveData.setString("juggling", PetData.category, "pandaspecialOp");
        SaveData.SetArray(Json.Parse("""[{"addedSkill":"luck","addedSV":"9"}]"""), PetData.category, "pandaaddedOption");
        game.Restart();

        Assert.Equal(2, panda.Skills.Count);
        Assert.All(
            Enum.GetValues<PetSkinRandOption>(),
            option => Assert.Equal(0, PetSkinRandStaticData.current.GetPetSkinRandOption(option)));
        panda.ChangeOption(0);
        Assert.NotEqual(Items.Option.atp, panda.Options[0].option);
        // Reading and re-rolling must not wipe the unknown name: it counts for nothing but stays
        // as it was saved.
        Assert.Equal("juggling", SaveData.getString(PetData.category, "pandaspecialOp"));
    }

    [Fact]
    public void ASkillThatAPetHasTwiceAddsUpToItsLimit()
    {
        using var game = GameDriver.Play();
        foreach (var (lv, capped) in new[] { (1, false), (32, true) })
        {
            // The with makes a copy, so the record has to be stored before it is equipped. Its
            // special skill is set to one that the pet also has as a regular skill.
            var record =
                Collector.Own(Pet.goldegg, lv).Data with { hasSpecialSkill = true, specialSkill = PetSkill.criticalRate };
            PetData.current.SetPetData(record);
            PetData.current.EquipPet(record);
            var sum = record.petSkillValue.Where(each => each.skill == PetSkill.criticalRate).Sum(each => each.value);
            var limit = PetStaticData.getSkillLimit(PetSkill.criticalRate);
            // Makes sure that the row lies on the intended side of the limit, so that a change of
            // the tables cannot quietly leave the cap untested.
            Assert.Equal(capped, sum > limit);
            Assert.Equal(capped ? limit : sum, PetData.current.petSkillValue(PetSkill.criticalRate));
        }
    }

    [Fact]
    public void TheSetSkillNeedsItsWeaponAndOneComparisonEndsTheOther()
    {
        using var game = GameDriver.Play();
        var skins = HeroSkinData.current;
        var record = Collector.Own(HeroSkin.Anubis, lv: 1).Data;
        var regular = record.skillValue![0];
        // The set skill is the same skill with another value, which tells the two apart: another
        // weapon gives the regular value, the set's own weapon gives 77 and not the sum.
        skins.SetHeroSkinData(record with { setSkill = regular with { value = 77 } });
        HeroSaveData.current.currentSkin = HeroSkin.Anubis;
        Assert.Equal(regular.value, skins.SkillValue(regular.skill, "honor"));
        Assert.Equal(77, skins.SkillValue(regular.skill, record.setLegendItem!));

        SkinExplainControl.current.Show(record);
        HeroControl.current.heroStatus.currentWeaponKey = record.setLegendItem!;
        // The panel was given the record without the 77, so the comparison must answer from what
        // is shown and not from the stored copy, even with the set's weapon in hand.
        Assert.Equal(regular.value, skins.compareSkillValue(regular.skill));

        PetExplainControl.current.ShowPet(PetData.current.getPetData(Pet.panda));
        Assert.Equal((true, false), (HeroStatusCompare.current.isPetComparing, HeroStatusCompare.current.isSkinComparing));
    }
}
