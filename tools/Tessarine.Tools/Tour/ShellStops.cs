using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Tools.Tour;

public sealed class ShellStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        // Said while the purse is still empty, as it would be.
        game.Run(4);
        ToastMessageObject.current.notEnoughFairystone();
        yield return "toast";

        CurrencyData.current.AddFairystone(12_500, FairystoneReason.devTest);
        CurrencyData.current.AddCurrency(11_500, CurrencyType.gem_enhance_infinity);
        CurrencyData.current.AddCurrency(12, CurrencyType.summonGem);
        CurrencyData.current.AddEssenceNoEffect(48_200);

        game.Run(2.5);
        game.Escape();
        yield return "quit";

        game.Click("PopUp/NOBtnClicked");
        // The anvil asks so when no shield is left to protect an item.
        UseCurrencyPopUp.current.Show(
            TextUnit.Get(defaults.unbrokenTitle), TextUnit.Get(defaults.unbrokenExplain),
            Sprite.Load("currency/unbroken_shield"), CurrencyType.fairystone, FormulaData.UnbrokenItemPrice, () => { });
        yield return "spend";

        game.Click("UseCurrencyPopUp/Close");
        SpecialItemGetControl.current.Show(CurrencyType.fairystone, TextUnit.Get(defaults.result), 300, null, () => { }, true);
        yield return "reward";

        game.Click("SpecialItemGetControl/OkBtnClicked");
        game.Run(0.5);
        yield return "fly-in";

        game.Run(2);
        game.OpenMenu(MenuEntry.tips);
        yield return "tips";

        foreach (var tip in Enum.GetValues<Tip>())
        {
            game.Click($"{tip}Tip");
            yield return $"tip-{tip}";
            game.Escape();
        }

        game.OpenMenu(MenuEntry.settings);
        yield return "settings";

        game.Click("LanguageBtnClicked");
        yield return "language";

        game.Escape();
        game.Click("SignUpFacebookBtnClickeked");
        yield return "recovery-code";

        game.Click("UseNewBtnClicked");
        game.Run(1);
        game.Escape();
        foreach (var (mission, steps) in (ReadOnlySpan<(string, int)>)[("enhanceItemCount", 4), ("bossSwordKill", 2), ("dieCount", 3)])
            SocialController.current.IncrementingAchevement(mission, steps);
        SocialController.current.ShowAchievementUI();
        yield return "profile";

        game.Escape();
        PolicyNewControl.current.Show();
        yield return "changed-terms";

        game.Click("AgreeBtnClicked");
        game.OpenMenu(MenuEntry.settings);
        game.Click("ScreenSaveModeBtnClicked");
        yield return "screen-saver";
    }
}
