using Tessarine.Game.Collections;

namespace Tessarine.Game.Battle;

// A hero of the deck battle's party, whose stats come partly from its deck slot.
public sealed partial class HeroStatus
{
    /// <summary>A hero of the deck battle takes the skin skills of its deck slot, and no added options.</summary>
    public bool isSummonBattleHero
    {
        get => Role is DeckSlot;
        set => Role = value ? new DeckSlot(this) : null;
    }

    public int summonHeroNum { get; set; }

    private sealed class DeckSlot(HeroStatus hero) : IHeroRole
    {
        public StatSources Shape(StatSources player) => player with
        {
            // The all-elements skill stays that of the skin worn on the field.
            SkinSkill = skill => skill == HeroSkinSkill.allElement
                ? player.SkinSkill(skill)
                : HeroSkinData.current.getSummonSkinSkill(hero.summonHeroNum, skill),
            AddedOption = _ => 0,
        };
    }
}
