/*
 * Gives item-screen tests a running game and short ways to fill the bag, set the currency and
 * press the buttons. The game starts at the first access to Game, and the controls are looked up
 * in it on each access. The Give methods that return an item return it as it was when stored;
 * after the game has changed it, Now fetches the state that the store holds.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

/// <summary>
/// A game in battle whose enemies drop nothing, so that the bag and the wallet hold only what a test puts there.
/// </summary>
public abstract class ItemScreenTest : IDisposable
{
    private readonly Lazy<GameDriver> game = new(() =>
    {
        var started = GameDriver.Play();
        started.App.Root.Add(new DropThief());
        return started;
    });

    protected GameDriver Game => game.Value.Use();

    protected ItemSavedData Store => Game.App.Get<ItemSavedData>()!;

    protected InventoryControl Bag => Game.App.Get<InventoryControl>()!;

    protected CurrencyData Wallet => Game.App.Get<CurrencyData>()!;

    protected ItemInfoControl Sheet => Game.App.Get<ItemInfoControl>()!;

    protected GemInfoControl GemSheet => Game.App.Get<GemInfoControl>()!;

    protected EnhanceUIControl Anvil => Game.App.Get<EnhanceUIControl>()!;

    protected string Gauge => Game.Texts("InventoryGageLabel").Single();

    public void Dispose()
    {
        // Reading Game here would start a game only to dispose of it when a test never used one.
        if (game.IsValueCreated)
            Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int EssenceOf(SavedItemObject item) =>
        EssenceStaticData.current.itemEssenceValue(item.enhancedLv, item.grade);

    protected static double Value(SavedItemObject item, Option option) =>
        item.itemOptions.Single(line => line._option == option).optionVal;

    /// <summary>
    /// Has a single atp line and no random roll. Its value is computed from baseAttack for the
    /// given level and rounded up, so base, level and value agree with each other.
    /// </summary>
    protected static ItemContainer NewSword(int lv = 0, double baseAttack = 100) =>
        ItemContainer.Of(Grade.nomal, Category.sword, "gladius", lv) with
        {
            itemOptions =
            [
                new(Option.atp, baseVal: baseAttack,
                    optionVal: Math.Ceiling(FormulaData.EnhanceItemOptionVal(baseAttack, lv, Option.atp, Category.sword))),
            ],
        };

    protected SavedItemObject GiveSword(int lv = 0) => Store.Store(NewSword(lv));

    protected SavedItemObject Give(Category category, Grade grade = Grade.nomal, int lv = 0) =>
        Store.Store(ItemGetControl.current.MakePlainItem(category, grade, lv)!.Value);

    protected SavedItemObject Give(Gem gem) => Store.Store(ItemGetControl.current.MakeGem(gem));

    protected SavedItemObject GivePainLoad(Epic epic, int lv) =>
        BagDriver.GivePainLoad(Game.App.Get<EpicItemData>()!.GetEpicItem(epic, lv));

    /// <summary>
    /// Sets the balance rather than adding to it: with 30 in the wallet and a count of 100 it adds
    /// 70, and a count below the balance adds a negative amount.
    /// </summary>
    protected void GiveFairystone(int count) =>
        Wallet.AddFairystone(count - Wallet.fairystone, CurrencyData.FairystoneReason.devTest);

    /// <summary>The item as the store holds it now; empty when it is gone.</summary>
    protected SavedItemObject Now(SavedItemObject item) => Store.getItem(item.itemId);

    /// <summary>
    /// Starts from the stored state, so changes made since the caller got its item are not
    /// overwritten.
    /// </summary>
    protected void Lock(SavedItemObject item) => Store.ItemDataChange(Now(item) with { isLock = true });

    protected void OpenWorn(Equip slot)
    {
        Game.Click("Status");
        // The worn items are ids indexed by slot, so the cell to click is found by comparing ids.
        var worn = HeroEquipData.current.getCurrentEquips()[(int)slot];
        Game.Click(Game.All<EquipCell>().Single(cell => cell.itemObject.itemId == worn));
    }

    protected void Agree() => Game.Click("PopUp/YESBtnClicked");

    protected void Spend() => Game.Click("UseCurrencyPopUp/OkBtnClicked");

    protected void AwaitExtraction() => Game.RunUntil(() => !Game.Shows("BottomLoading"));

    private sealed class DropThief : Node
    {
        protected override void Update() => EnemyControl.current.itemContainerList.Clear();
    }
}
