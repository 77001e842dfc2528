/*
 * Adapts one skin to the card interface used by the shared panels. It holds only the skin's enum
 * value and reads the record, pictures and stones from their stores when asked. Changes go back
 * through HeroSkinData, which also updates the badge and the hero.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>A skin on the screens that it shares with the pets.</summary>
public sealed class SkinCard(HeroSkin skin) : Collectible
{
    /// <summary>
    /// Fetched anew on each read, so a card that stays open sees later changes; the result is a
    /// copy, and changing its fields does not alter the stored record.
    /// </summary>
    public HeroSkinObject Data => HeroSkinData.current.getSkinObject(skin);

    public override Enum Key => skin;

    public override TextUnit Name => TextUnit.GetTextUnit(StringFileName.skinName, skin);

    public override Figure Figure => HeroSkinSet.current.getSkinImg(skin).SkinCard;

    public override Sprite Shadow => HeroSkinSet.current.getSkinImg(skin).SkinCard_gray;

    public override bool InUse => HeroLink.WornSkin == skin;

    public override bool IsEpic => Data.isEpic;

    public override int Stones => CurrencyData.current.skinStone;

    public override IReadOnlyList<Perk> Skills => [.. (Data.skillValue ?? []).Select(each => new Perk(each.skill, each.value))];

    /// <summary>
    /// The lookup stops at the table's last level, so there the next values equal the present ones.
    /// </summary>
    public override IReadOnlyList<Perk> NextSkills =>
        [.. (Data.skillValue ?? []).Select(each => each.skill)
            .Select(skill => new Perk(skill, SkinStaticData.current.getSkillNextLvVal(skill, Lv)))];

    public override int OptionRows =>
        PetSkinRandStaticData.current.currentAvailableOptionCount(FormulaData.HeroSkinMaxLv, IsEpic);

    /// <summary>
    /// The pattern needs a weapon key with at least one character; a null or empty key gives no set
    /// row.
    /// </summary>
    public override (Perk Skill, TextUnit Condition)? Set => Data is { setLegendItem: { Length: > 0 } weapon, setSkill: var set }
        ? (new Perk(set.skill, set.value), TextUnit.Of(defaults.skinSetItem, WeaponName(weapon)))
        : null;

    private protected override Holding Record => Data.holding;

    public override void LvUp()
    {
        // Paid here because SkinLvUp takes only pieces, and before it so that the price is read at
        // the old level.
        CurrencyData.current.ReduceSkinstone(NeedStones);
        HeroSkinData.current.SkinLvUp(skin, NeedPieces);
    }

    /// <summary>
    /// Hands over the option now in that row, which Reroll receives as the original one.
    /// </summary>
    public override void ChangeOption(int index) =>
        HeroSkinData.current.ChangeAddedOptionData(skin, index, Options[index].option);

    public override void Compare()
    {
        PetSkinRandStaticData.current.MakeSkinCompareRandData(Data);
        HeroLink.Compare(ofPet: false);
    }

    public override void RefreshScreens()
    {
        SkinExplainControl.current.SetData();
        SkinUIControl.current.SetCurrentSkin();
    }

    private protected override void AddStones(int count) => CurrencyData.current.AddSkinStone(count);

    private protected override void WriteBack(Holding changed)
    {
        // Only the holding is replaced; skills and set data come from the stored record. The badge
        // check follows because it reads the stored holdings.
        HeroSkinData.current.SetHeroSkinData(Data with { holding = changed });
        HeroSkinData.current.CheckBadge();
    }

    private static TextUnit WeaponName(string key) => TextUnit.GetTextUnit(StringFileName.legendItemName, key);
}
