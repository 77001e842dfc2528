/*
 * Goes through the pet cards and then the skin cards, stopping at once when the tab has no badge.
 * Look raises each owned card as far as it will go, then shows it and equips it if Comparison
 * finds the status sheet better.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Tools.Playthrough;

/// <summary>When the pets and looks tab has a badge: raises what can be raised, and uses what the sheet shows greener.</summary>
internal sealed class CardLooker(Hands hands) : IChore
{
    public void Do()
    {
        if (!SkinAndPetToggleControl.current.Badge.Active)
            return;
        Hands.OpenTab(Game.Shell.TopToggleControl.sort.card);
        Look(Enum.GetValues<Pet>().Select(pet => new PetCard(pet)), PetExplainControl.current, PetUpgradeControl.current);
        Look(HeroSkinData.Collectible.Select(skin => new SkinCard(skin)), SkinExplainControl.current, SkinUpgradeControl.current);
    }

    private void Look(IEnumerable<Collectible> all, CardDetailPanel detail, CardUpgradePanel upgrade)
    {
        foreach (var card in all.Where(card => card.Owned).ToArray())
        {
            while (card.CanLvUp)
            {
                detail.Show(card);
                detail.LvUpBtnClicked();
                upgrade.UpgradeBtnClicked();
                hands.Wait();
                hands.ClearScreen();
            }

            if (card.InUse)
                continue;
            // LooksBetter takes no card and reads the shared sheet, so the card must be on show
            // before the question is asked.
            detail.Show(card);
            if (Comparison.LooksBetter())
                detail.EquipBtnClicked();
            Hands.CloseAll();
        }
    }
}
