/*
 * Draws eggs, credits their pieces and takes the price, then calls Present to show them. GachePet1
 * and GachaPet10 first check that the player can pay, refill petGachaObjects and pay last. Hatch
 * does the crediting for both; GachaPet feeds it an amount drawn by chance, and the sure egg of
 * ten gets a fixed one.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

/// <summary>What one egg held.</summary>
public readonly record struct PetGachaObject(Pet pet, int count, PetGachaControl.Grade grade, bool isNew);

// The draw. Everything is credited and paid before the first egg shows.
public sealed partial class PetGachaControl
{
    public const int EggSlots = 10;
    private const int LegendPieces = 50;
    private const int RarePieces = 10;

    public enum Grade
    {
        Legend,
        Rare,
        maic,
        nomal,
    }

    /// <summary>The eggs of the last draw.</summary>
    public List<PetGachaObject> petGachaObjects { get; } = [];

    /// <summary>
    /// Pieces alone decide the grade: 50 gives Legend, 49 and 10 give Rare, 9 gives nomal.
    /// </summary>
    public static Grade GradeOf(int pieces) =>
        pieces >= LegendPieces ? Grade.Legend : pieces >= RarePieces ? Grade.Rare : Grade.nomal;

    /// <summary>One egg, for a ticket if the player holds one.</summary>
    public void GachePet1()
    {
        var wallet = CurrencyData.current;
        // Decided once, so that the check and the payment below use the same means.
        var withTicket = wallet.petGachaTicket > 0;
        if (!withTicket && !wallet.checkFairystone(FormulaData.pet1Cost))
            return;

        petGachaObjects.Clear();
        petGachaObjects.Add(GachaPet());
        if (withTicket)
            wallet.petGachaTicket--;
        else
            wallet.UseFairystone(FormulaData.pet1Cost);

        Present();
    }

    public void TestGachaTen() => GachaPet10();

    /// <summary>Ten eggs, one of which is sure to be of the best grade.</summary>
    public void GachaPet10()
    {
        if (!CurrencyData.current.checkFairystone(FormulaData.pet10Cost))
            return;

        petGachaObjects.Clear();
        // The sure egg takes a random slot, and the other nine are drawn by chance.
        var guaranteed = Rand.Range(0, EggSlots);
        for (var slot = 0; slot < EggSlots; slot++)
            petGachaObjects.Add(slot == guaranteed ? Hatch(LegendPieces) with { isNew = false } : GachaPet());

        CurrencyData.current.UseFairystone(FormulaData.pet10Cost);
        Present();
    }

    public PetGachaObject GachaPet()
    {
        var drawn = ChanceCalculate.Chance(ChanceData.getChanceItems(ChanceFile.petChance, "chance"));
        // A result that is no whole number counts as 0 pieces and so as nomal.
        return Hatch(int.TryParse(drawn, CultureInfo.InvariantCulture, out var pieces) ? pieces : 0);
    }

    private static PetGachaObject Hatch(int pieces)
    {
        var pet = Rand.Pick(Enum.GetValues<Pet>());
        // Read before AddPetPiece, so that the pieces of this egg cannot affect the answer.
        var isNew = PetData.current.getPetData(pet).lv == 0;
        PetData.current.AddPetPiece(pet, pieces);
        Log.Info($"Gacha pet : {pet}");
        return new PetGachaObject(pet, pieces, GradeOf(pieces), isNew);
    }
}
