/*
 * Evolves at most one worn epic per visit, then spends up to a fixed number of attempts on one
 * item per slot. Wardrobe supplies the candidates and the spares, and Enhance and Evolve click
 * through the game's own panels. Both end in Watch, which waits for the effect panel before
 * confirming it.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>Enhances what is worn or soon will be, and evolves epics into myths.</summary>
internal sealed class Smith(Hands hands, Wardrobe wardrobe) : IChore
{
    // About three minutes at the anvil.
    private const int AttemptsAtATime = 30;

    private static CurrencyData Wallet => CurrencyData.current;

    public void Do()
    {
        if (Wardrobe.Worn.FirstOrDefault(item => item is { CanEvolve: true, getPainLoad: true }) is { IsEmpty: false } epic
            && Wallet.enhance_gem_infinity >= FormulaData.mythUpgradeNeed)
        {
            Evolve(epic);
        }

        var replaceable = wardrobe.Spares().Select(Judge.SlotOf).ToHashSet();
        var prospects = wardrobe.Prospects();
        // Prospects come first because DistinctBy keeps the first item of each slot, so a
        // promising epic displaces the worn one. Only ids are kept, as every attempt must read the
        // item's new state.
        var ids = prospects.Concat(Wardrobe.Worn).DistinctBy(Judge.SlotOf).Select(item => item.itemId).ToArray();
        for (var attempt = 0; attempt < AttemptsAtATime; attempt++)
        {
            var next = ids.Select(ItemSavedData.current.getItem)
                .Where(item => !item.IsEmpty && IsWorthTrying(item, replaceable.Contains(Judge.SlotOf(item))))
                .OrderBy(item => item.enhancedLv).FirstOrDefault();
            if (next.IsEmpty)
                break;
            Enhance(next);
        }
    }

    /// <summary>
    /// An item without getPainLoad needs a spare for its slot before its first attempt, and a
    /// shield in the wallet for each later one.
    /// </summary>
    private static bool IsWorthTrying(SavedItemObject item, bool replaceable) =>
        (item.getPainLoad || (item.enhancedCount == 0 ? replaceable : Wallet.itemUnbrokenShield > 0))
        && new Enhancement(item).Obstacle is null;

    private void Enhance(SavedItemObject item)
    {
        var anvil = EnhanceUIControl.current;
        Hands.OpenItem(item);
        ItemInfoControl.current.EnhanceBtnClicked();
        if (!item.getPainLoad && Wallet.itemUnbrokenShield > 0)
            anvil.UnBrokenBtnClicked();
        anvil.EnhanceBtnClicked();
        hands.Agree();
        Watch(EnhanceEffect.current, EnhanceEffect.current.OkBtnClicked);
    }

    private void Evolve(SavedItemObject epic)
    {
        Hands.OpenItem(epic);
        ItemInfoControl.current.MythEvolutionBtnClicked();
        UseCurrencyPopUp.current.OkBtnClicked();
        Watch(MythItemEvolveEffectControl.current, MythItemEvolveEffectControl.current.OkBtnClicked);
    }

    private void Watch(UIPanelBack show, Action ok)
    {
        // The panel can show before its buttons do, so both are awaited.
        hands.WaitUntil(() => show.NowThisPanelShow && Hands.Showing<KvButton>(show).Length > 0);
        ok();
        hands.Wait();
        hands.ClearScreen();
    }
}
