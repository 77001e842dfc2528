/*
 * Builds the pet tab from a card for each pet, the equipped pet's view and two egg buttons.
 * PetData calls SetEquipedPet whenever the equipped pet changes. The stone label follows
 * CurrencyData's events, with which addEvent and removeEvent connect and disconnect it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>The pet tab, which also sells eggs.</summary>
public sealed class PetUIControl : CardPage
{
    public PetUIControl()
        : base(
            Enum.GetValues<Pet>().Select(pet => new PetCard(pet)),
            CurrencyType.petStone,
            new EquipedPetExplain(),
            () => new PetCell())
    {
        App.Publish(this);
        inUse.Clicked += currentPetClicked;
        // The draws are lambdas, so PetGachaControl is looked up at the click and need not exist
        // while this page is built.
        Footer.Holding(
            EggButton("eggOne", FormulaData.pet1Cost, ButtonStyles.Plain, () => PetGachaControl.current.GachePet1())
                .Named(nameof(PetGachaControl.GachePet1)),
            EggButton("eggTen", FormulaData.pet10Cost, ButtonStyles.Main, () => PetGachaControl.current.TestGachaTen())
                .Named(nameof(PetGachaControl.TestGachaTen)));
    }

    public static PetUIControl current => App.Find<PetUIControl>();

    protected override CardDetailPanel Detail => PetExplainControl.current;

    /// <summary>
    /// The cast holds because the constructor passes an EquipedPetExplain to the base.
    /// </summary>
    private EquipedPetExplain Explain => (EquipedPetExplain)inUse;

    public void SetEquipedPet()
    {
        if (PetData.current.Equiped is null)
            Explain.SetPetDataNone();
        else
            ShowInUse();
    }

    public void currentPetClicked() => OpenInUse();

    /// <summary>
    /// Runs the count that SetPetStoneCountUp has prepared; PetUpgradeControl calls it with the
    /// duration.
    /// </summary>
    public void PetStoneCountUpNow(float duration) => Stones.label.CountUpNow(duration);

    protected override void addEvent()
    {
        petStoneChangeEvent += SetPetStoneCount;
        petStoneCountUpEvent += SetPetStoneCountUp;
    }

    /// <summary>
    /// Must mirror addEvent, or the page would go on receiving stone changes.
    /// </summary>
    protected override void removeEvent()
    {
        petStoneChangeEvent -= SetPetStoneCount;
        petStoneCountUpEvent -= SetPetStoneCountUp;
    }

    private static KvButton EggButton(string caption, int price, ButtonStyle style, Action draw) =>
        new PriceButton(TextUnit.Of(caption), CurrencyType.fairystone, draw, style) { Price = price }.WithIcon("ui/egg")
            .FillWidth();

    private void SetPetStoneCount(int count) => Stones.label.SetValue(count);

    /// <summary>
    /// Only prepares the new value, which PetStoneCountUpNow then counts up to.
    /// </summary>
    private void SetPetStoneCountUp(int count) => Stones.label.PrepareValue(count);
}
