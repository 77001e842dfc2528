/*
 * Plays the exchange of one kind of enhancement gem for others through the real panel. Open sets a
 * balance and clicks through to the panel, the tests then step or type amounts, and Agree confirms
 * the question that pops up. The prices show in the numbers: three jewellery gems or fifteen
 * infinity gems buy one weapon or armour gem. Panel reads whatever lies on top of the panel stack,
 * so it serves only while the exchange is open.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tests.Loot;

public sealed class GemExchangeTests : ItemScreenTest
{
    private const CurrencyType Weapon = CurrencyType.gem_enhance_weapon;
    private const CurrencyType Armour = CurrencyType.gem_enhance_defence;
    private const CurrencyType Jewellery = CurrencyType.gem_enhance_acce;
    private const CurrencyType Infinity = CurrencyType.gem_enhance_infinity;

    private static GemExchangePanel Panel => (GemExchangePanel)UIPanelControl.current.Top!;

    private Control Exchange => (Control)Game.Find($"{Panel.Name}/OkBtnClicked");

    private bool Step(string way) => ((Control)Game.Find($"{Weapon}/{way}BtnClicked")).Interactable;

    /// <summary>
    /// With 10 jewellery gems three steps take 9 and leave 1, too few for a fourth, so the plus
    /// button goes dead. With 44 infinity gems two steps take 30 and leave 14.
    /// </summary>
    [Theory]
    [InlineData(Jewellery, 10, 3, 1, "Jewellery gem - 9\nWeapon gem + 3")]
    [InlineData(Infinity, 44, 2, 14, "Infinity gem - 30\nWeapon gem + 2")]
    public void StepsStopAtTheBalanceAndGemsFoundMeanwhileAreKept(
        CurrencyType kind, int balance, int received, int left, string question)
    {
        Open(kind, balance);
        Assert.Equal((false, true, false), (Step("Minus"), Step("Plus"), Exchange.Interactable));
        for (var i = 0; i < received; i++)
            Game.Click($"{Weapon}/PlusBtnClicked");
        Assert.Equal((left, true, false, true), (Panel.BaseGemCount, Step("Minus"), Step("Plus"), Exchange.Interactable));

        // Five gems come in while the panel is open. The balance must end at left + 5, so the
        // exchange has to take its price from the current balance and not write back the count
        // that the panel shows.
        Wallet.AddCurrency(5, kind);
        Game.Click(Game.Find($"{Panel.Name}/OkBtnClicked"));
        Assert.Equal(question, PopUp.current.Context);
        Agree();
        Assert.Equal((left + 5, received), (EnhanceGems.Balance(kind), Wallet.enhance_gem_weapon));
        Assert.Null(UIPanelControl.current.Top);
    }

    /// <summary>
    /// Two weapon gems are planned first, so 16 jewellery gems leave 10 for armour: typing 5 is cut
    /// to 3, which costs 9 and leaves 1. Of 50 infinity gems 20 remain, enough for one. Negative
    /// and empty entries become 0 and give the earlier armour gem's price back, and numbers too
    /// long for an int must not break the field.
    /// </summary>
    [Theory]
    [InlineData(Jewellery, 16, "5", "+3", 1)]
    [InlineData(Jewellery, 16, "1000000000", "+3", 1)]
    [InlineData(Infinity, 50, "99999999999", "+1", 5)]
    [InlineData(Jewellery, 16, "-4", "0", 10)]
    [InlineData(Jewellery, 16, "", "0", 10)]
    [InlineData(Jewellery, 16, "1.5", "+1", 7)]
    public void ATypedCountIsCutToWhatIsCovered(CurrencyType kind, int balance, string typed, string shown, int left)
    {
        Open(kind, balance);
        Enter(Weapon, "2");
        Enter(Armour, "1");
        Assert.Equal((shown, left), (Enter(Armour, typed), Panel.BaseGemCount));
    }

    [Fact]
    public void AHeldButtonRepeatsEverFaster()
    {
        Open(Jewellery, 300);

        // Steps come at 0, 0.7, 1.3, 1.8, 2.2, 2.5, 2.7 and 2.8 seconds.
        Game.Hold($"{Weapon}/PlusBtnClicked", 2.85);
        // The extra second after the release shows that no further steps follow: eight steps at 3
        // gems each leave 276 of 300.
        Game.Run(1);
        Assert.Equal(300 - (8 * 3), Panel.BaseGemCount);
    }

    [Fact]
    public void APlanThatIsNoLongerCoveredDoesNothing()
    {
        Open(Jewellery, 9);
        Enter(Weapon, "3");
        Game.Click("EnhanceExchangeGemControl/OkBtnClicked");
        // Three weapon gems cost all 9, and the balance falls to 8 while the question is open.
        // Agreeing must then neither take nor give anything, so cover is checked again at that
        // moment.
        Wallet.enhance_gem_acc = 8;
        Agree();
        Assert.Equal((8, 0), (Wallet.enhance_gem_acc, Wallet.enhance_gem_weapon));
    }

    [Fact]
    public void TheGemTabShowsTheKindsThatAreOwned()
    {
        Wallet.enhance_gem_armor = 4;
        Game.Run(1);
        Game.ListCategory(Items.UICategory.gem);
        Assert.Equal(["4"], Game.Texts(nameof(EnhanceGemUIControl)));
        // The weapon gem comes later but is listed ahead of the armour gem, so the order goes by
        // kind and not by arrival.
        Wallet.enhance_gem_weapon = 1;
        Assert.Equal(["1", "4"], Game.Texts(nameof(EnhanceGemUIControl)));

        Game.Click($"{nameof(EnhanceGemUIControl)}/{Armour}");
        Assert.Equal(TextUnit.Get(defaults.gem_enhance_defence_explain), PopUp.current.Context);
    }

    private void Open(CurrencyType kind, int balance)
    {
        Game.Run(1);
        EnhanceGems.SetGemCount(balance, kind, added: false);
        Game.ListCategory(Items.UICategory.gem);
        Game.Click("Bag/gemExchangeTab");
        Game.Click($"EnhanceExchangeControl/{kind}");
        Game.Run(0.3);
    }

    /// <returns>What the field says once the entry has been taken.</returns>
    private string Enter(CurrencyType target, string text)
    {
        // The old text is removed before typing, so an empty string really leaves the field empty.
        // The text is read only after Enter, since that is when a count is cut to what the balance
        // covers.
        var field = (TextField)Game.Find($"{target}/GemCountInput");
        Game.Click(field);
        Game.Press(Key.SelectAll);
        Game.Press(Key.Backspace);
        Game.Type(text);
        Game.Press(Key.Enter);
        return field.Text;
    }
}
