using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Server.Mail;
using Tessarine.Server.Pvp;

namespace Tessarine.Tests.Server;

/// <summary>The server does not refer to the game, and so has lists of its own.</summary>
public sealed class VocabularyTests
{
    [Fact]
    public void TheServerKnowsTheCurrenciesAndSkinsOfTheGame()
    {
        Assert.Equal(Enum.GetNames<CurrencyData.CurrencyType>().Order(), Catalogue.Currencies.Concat(Catalogue.Unpaid).Order());
        Assert.Equal(Enum.GetNames<HeroSkin>().Order(), Matchmaker.Skins.Order());
    }
}
