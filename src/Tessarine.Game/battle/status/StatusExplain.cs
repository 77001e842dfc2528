/*
 * Shows a help pop-up for a base stat or a mastery. Each stat method pairs one option with its
 * explanation key and passes both to Explain, which opens the pop-up. The constructor publishes
 * the instance, and current finds it again, so an instance has to exist before current is used.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The help pop-ups of the base stats and the masteries.</summary>
public sealed class StatusExplain : Node
{
    public StatusExplain() => App.Publish(this);

    public static StatusExplain current => App.Find<StatusExplain>();

    public void strength() => Explain(Items.Option.strength, defaults.strenthExplain);

    public void dex() => Explain(Items.Option.dex, defaults.dexExplain);

    public void inteligent() => Explain(Items.Option.intelligent, defaults.inteligentExplain);

    public void stamina() => Explain(Items.Option.stamina, defaults.staminaExplain);

    public void swordMastery() => Explain(Items.Option.swordMastery, defaults.swordMasteryExplain);

    public void daggerMastery() => Explain(Items.Option.daggerMastery, defaults.daggerMasteryExplain);

    public void hammerMastery() => Explain(Items.Option.hammerMastery, defaults.hammerMasteryExplain);

    public void lightArmor() => Explain(Items.Option.lightArmorMastery, defaults.lightArmorMasteryExplain);

    public void heaveArmor() => Explain(Items.Option.heavyArmorMastery, defaults.heavyArmorMasteryExplain);

    /// <summary>
    /// The title is the option's own name from the item option strings, so it follows that table.
    /// Only the body has a key of its own here.
    /// </summary>
    private static void Explain(Items.Option stat, defaults text) =>
        PopUp.Show(TextUnit.GetText(StringFileName.itemOption, stat), TextUnit.Get(text), TextUnit.OK, null);
}
