/*
 * Builds the lobby's sheet and the mode's card. Two tabs switch between the summon page and the
 * exchange, and the header keeps the gem and seal counts in view for both. BuildView runs in the
 * constructor; the card it makes is added to the modes later, in Awake.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

public sealed partial class SummonerUIControl
{
    private readonly SummonerSelectBtn[] btns = [.. Enum.GetValues<Summoner>().Select(kind => new SummonerSelectBtn(kind))];
    private readonly CurrencyPill gems = new(CurrencyType.summonGem, 124);
    private readonly CurrencyPill seals = new(CurrencyType.summonCurrency, 184);
    private readonly Column SummonObject = new(16) { Height = Length.Fill };
    /// <summary>
    /// Starts switched off. Show reads its Active state to refresh the exchange when the lobby
    /// opens again on that tab.
    /// </summary>
    private readonly SummonEnhanceUIControl SummonStoreObject = new() { Active = false };
    private readonly ShakeTween shake = new();
    private ModeCard card = null!;
    private KvButton levelButton = null!;
    private PriceButton SummonBtnObject = null!;

    private Sheet BuildView()
    {
        // Lock is a function, so the difficulty is judged when the card asks and not when it is
        // built. Null means unlocked.
        card = new ModeCard(DungeonControl.Dungeon.summoner, defaults.summonDungeon, TextUnit.Of("modeSummonerBlurb"))
        {
            Art = ("arenas/summoner", "summoners/fire"),
            Lock = () => Unlocked ? null : TextUnit.Of(defaults.summonLimitAlert),
        }.Opening(Show);
        var tabs = new TabBar();
        // Each tab's callback receives its own on or off state, so each page is switched by its
        // own tab and knows nothing of the other.
        tabs.AddTab(TextUnit.Of("modeSummon"), SummonerToggleOn);
        tabs.AddTab(TextUnit.Of("modeExchange"), SummonerShopToggleOn);
        // The price of 1 has to agree with the single gem that SummonBtnClicked takes and
        // CancelSummon gives back.
        SummonObject.Holding(
            new Row(8) { Height = Length.Fill }.Holding(btns),
            KvLabel.Paragraph(TextUnit.Of("modeSummonerRules")).With(rules => rules.Color = Theme.Quiet),
            new Card
            {
                KvLabel.Strong(TextUnit.Of("modeSummonerLevel")).FillWidth(),
                (levelButton = KvButton.Plain("", LvChangeBtnClicked).WithIcon("ui/difficulty").Small().Sized(176)),
            },
            SummonBtnObject = new PriceButton(TextUnit.Of("modeSummon"), CurrencyType.summonGem, SummonBtnClicked) { Price = 1 });
        var sheet = new Sheet(defaults.summonDungeon) { tabs, SummonObject, SummonStoreObject };
        sheet.Header.Holding(gems, seals, KvButton.Close(HideUI).At(Align.Auto, (0, -4, -10, -4)));
        Add(shake);
        return sheet;
    }
}
