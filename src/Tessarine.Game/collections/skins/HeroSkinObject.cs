using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>
/// One skin's record. A change to a copy is saved at once, but reaches the store only when the copy is written back.
/// </summary>
public struct HeroSkinObject
{
    public HeroSkin skin;

    /// <summary>The two skills at the skin's level, shared by every copy; none for the default look.</summary>
    public List<SkinSkillValue>? skillValue;

    /// <summary>The key of the legend weapon that wakes <see cref="setSkill"/>, if the skin has one.</summary>
    public string? setLegendItem;
    public SkinSkillValue setSkill;
    public bool isEpic;
    internal Holding holding;

    public int lv { readonly get => holding.lv.val; set => holding.lv.val = value; }

    public int pieceCount { readonly get => holding.pieceCount.val; set => holding.pieceCount.val = value; }

    public int OptionChangeCount { readonly get => holding.changeCount.val; set => holding.changeCount.val = value; }

    public readonly int OptionTotalChangeCount => holding.totalChangeCount.val;

    /// <summary>Shared by every copy of the record.</summary>
    public readonly IReadOnlyList<OptionValue> AddedOptions => holding.Options ?? [];

    internal readonly double? RegularValue(HeroSkinSkill skill)
    {
        for (var i = 0; i < skillValue?.Count; i++)
        {
            if (skillValue[i].skill == skill)
                return skillValue[i].value;
        }

        return null;
    }

    internal readonly double? SetValue(HeroSkinSkill skill, string? weaponKey) =>
        setSkill.skill == skill && !string.IsNullOrEmpty(setLegendItem) && setLegendItem == weaponKey ? setSkill.value : null;
}
