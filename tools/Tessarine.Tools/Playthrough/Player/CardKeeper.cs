/*
 * Treats pets and skins alike through one routine, Keep, which differs only in the panels it uses
 * and in how a card enters the hero's stats. Owned cards are rated as if each were in use, the
 * best is equipped, and upgrades follow one by one.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;

namespace Tessarine.Tools.Playthrough;

/// <summary>Raises the pets and skins, the best first, and uses the best of each.</summary>
internal sealed class CardKeeper(Hands hands, Judge judge) : IChore
{
    private const int LevelsAtATime = 20;

    public void Do()
    {
        Keep(
            Enum.GetValues<Pet>().Select(pet => new PetCard(pet)), PetExplainControl.current, PetUpgradeControl.current,
            card => Judge.Present with { PetSkill = skill => ValueOf(card, skill) });
        Keep(
            HeroSkinData.Collectible.Select(skin => new SkinCard(skin)), SkinExplainControl.current, SkinUpgradeControl.current,
            card => Judge.Present with { SkinSkill = skill => ValueOf(card, skill) });
    }

    /// <summary>
    /// A skill that the card lacks sums to zero, so the card in use lends nothing to the rating of
    /// another.
    /// </summary>
    private static double ValueOf(Collectible card, Enum skill) =>
        card.Skills.Where(perk => perk.Kind.Equals(skill)).Sum(perk => perk.Value);

    private void Keep(
        IEnumerable<Collectible> all, CardDetailPanel detail, CardUpgradePanel upgrade, Func<Collectible, StatSources> heroWith)
    {
        // The order is settled once per call; levels gained in the loop below do not change which
        // card counts as best.
        var cards = all.Where(card => card.Owned).OrderByDescending(card => judge.Rate(heroWith(card))).ToArray();
        if (cards is not [var best, ..])
            return;
        if (!best.InUse)
        {
            detail.Show(best);
            detail.EquipBtnClicked();
        }

        // Bounds the upgrades of one call, for pets and skins separately.
        for (var level = 0; level < LevelsAtATime; level++)
        {
            // While the best lacks only stones, they are saved for it.
            var next = !best.AtMaxLv && best.Pieces >= best.NeedPieces
                ? best
                : cards.Where(card => card.CanLvUp).MinBy(card => card.Lv);
            // Also covers null, which MinBy returns when no card can be raised, and a best card
            // that has its pieces but cannot level up yet.
            if (next is not { CanLvUp: true })
                return;
            detail.Show(next);
            detail.LvUpBtnClicked();
            upgrade.UpgradeBtnClicked();
            hands.Wait();
            hands.ClearScreen();
        }
    }
}
