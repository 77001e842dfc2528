/*
 * Keeps the decks' slots in memory and in the save, each half under its own key of kind, deck and
 * slot. MakeData loads them and must run before a deck is read or set. SetSkin and SetPet write to
 * both places, and the screens read the current deck through GetCurrentPetSkinList.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Modes;

/// <summary>The stored decks of the developers' deck battle.</summary>
public sealed class SummonSkinPetData : Node
{
    /// <summary>
    /// Part of the save keys: with another value here, decks already stored would no longer be
    /// found.
    /// </summary>
    public const string category = "summonskinpet";
    public const string skin = "skin";
    public const string pet = "pet";

    private KvInt currentDeck;

    public SummonSkinPetData() => App.Publish(this);

    public static SummonSkinPetData current => App.Find<SummonSkinPetData>();

    public int CurrentDeck
    {
        // Clamped on reading only: with 5 decks, a stored 7 reads as 4.
        get => Math.Clamp(currentDeck.val, 0, FormulaData.SummonBattleDeckCount - 1);
        set => currentDeck.val = value;
    }

    public List<SummonSkinPetList> skinPets { get; private set; } = [];

    public void MakeData()
    {
        currentDeck = new KvInt(category, "currentdeck");
        var decks = Enumerable.Range(0, FormulaData.SummonBattleDeckCount);
        skinPets = [.. decks.Select(deck => new SummonSkinPetList(getList(deck)))];
    }

    public SummonSkinPet[] getList(int deckNum) =>
    [
        .. Enumerable.Range(0, FormulaData.SummonBattelTeamCount).Select(slot => default(SummonSkinPet)
            .WithSkin(SaveData.getString(category, skin, deckNum, slot))
            .WithPet(SaveData.getString(category, pet, deckNum, slot))),
    ];

    public void SetSkin(int deckNum, int index, string key)
    {
        SaveData.setString(key, category, skin, deckNum, index);
        var slots = skinPets[deckNum].skinPetList;
        // The slot is a value type, so the changed copy has to go back into the array.
        slots[index] = slots[index].WithSkin(key);
    }

    public void SetPet(int deckNum, int index, string key)
    {
        SaveData.setString(key, category, pet, deckNum, index);
        var slots = skinPets[deckNum].skinPetList;
        slots[index] = slots[index].WithPet(key);
    }

    public SummonSkinPet[] GetCurrentPetSkinList() => skinPets[CurrentDeck].skinPetList;

    public bool HasSkinInCurrentDeck(string deckKey) => GetCurrentPetSkinList().Any(slot => slot.skinKey == deckKey);

    public bool HasPetInCurrentDeck(string petKey) => GetCurrentPetSkinList().Any(slot => slot.petKey == petKey);
}
