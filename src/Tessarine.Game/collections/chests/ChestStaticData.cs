/*
 * Holds the chest tables and turns a draw into credited rewards. MakeData loads the tables and
 * must run before the first stage chest is drawn, as the lists start empty. MakeChestData then
 * clears chestRewardObjects, draws either two stage cards or a box, and calls back; each Give
 * method credits the player and adds the matching entry to that list. Boxes take their names from
 * GachaDestinyControl, and ChestResultControl later reads the list for its cards.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>Draws the contents of a chest or box and credits them at once, so that a show cut short loses nothing.</summary>
public sealed class ChestStaticData : Node
{
    private const string PetCard = "petCard";
    private const string SkinCard = "skinCard";
    private const int StageChestCards = 2;
    /// <summary>
    /// Columns are named "0" to "6"; zeros are dropped, so 3, 0, 5, 0, 0, 0, 0 becomes the list 3,
    /// 5.
    /// </summary>
    private const int CardCountColumns = 7;

    /// <summary>
    /// Serves both as the way to pay and as the list of currencies a stage table may name. A kind
    /// given by GiveCurrency without an entry here throws KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<CurrencyType, Action<CurrencyData, int>> Payouts = new()
    {
        [CurrencyType.gem_enhance_acce] = (wallet, count) => wallet.enhance_gem_acc += count,
        [CurrencyType.gem_enhance_defence] = (wallet, count) => wallet.enhance_gem_armor += count,
        [CurrencyType.gem_enhance_weapon] = (wallet, count) => wallet.enhance_gem_weapon += count,
        [CurrencyType.petStone] = (wallet, count) => wallet.AddPetStone(count),
        [CurrencyType.skinStone] = (wallet, count) => wallet.AddSkinStone(count),
    };

    public ChestStaticData() => App.Publish(this);

    public static ChestStaticData current => App.Find<ChestStaticData>();

    public IReadOnlyList<StageChest> stageDataList { get; private set; } = [];

    public IReadOnlyList<PetSkinChest> petSkinDataList { get; private set; } = [];

    /// <summary>The last draw, in order.</summary>
    public List<ChestRewardObject> chestRewardObjects { get; } = [];

    /// <exception cref="InvalidDataException">The table is empty, or names something that a chest cannot pay.</exception>
    public static List<StageChest> ReadStageChests(Json table)
    {
        List<StageChest> rows =
            [.. table.Select(row => new StageChest(row["key"].Text, row["minCount"].AsInt, row["maxCount"].AsInt))];
        // Currency keys are the enum names, since DrawStageCard parses them back into
        // CurrencyType.
        string[] keys = [PetCard, SkinCard, .. Payouts.Keys.Select(kind => kind.ToString())];
        return rows.Count > 0 && rows.TrueForAll(row => keys.Contains(row.key))
            ? rows
            : throw new InvalidDataException($"Table {FileName.stageChest} needs rows, and only of {string.Join(", ", keys)}.");
    }

    public void MakeData()
    {
        stageDataList = ReadStageChests(StaticData.getData(FileName.stageChest));
        petSkinDataList = [.. StaticData.getData(FileName.petSkinChest).Select(row => new PetSkinChest(
            row["petSkinCount"].AsInt,
            row["cardCount"].AsInt,
            row["stone_min"].AsInt,
            row["stone_max"].AsInt,
            row["card_min"].AsInt,
            [.. Enumerable.Range(0, CardCountColumns).Select(column => row[$"{column}"].AsInt).Where(count => count > 0)]))];
    }

    public void MakeChestData(ChestType type, Action? callback)
    {
        // The same list instance is emptied and refilled, so a reader that kept a reference sees
        // the new draw.
        chestRewardObjects.Clear();
        if (type == ChestType.stage)
        {
            for (var i = 0; i < StageChestCards; i++)
                DrawStageCard();
        }
        else
        {
            DrawBox(
                ofPets: type is ChestType.pet_normal or ChestType.pet_rare,
                rare: type is ChestType.pet_rare or ChestType.skin_rare);
        }

        // Runs after everything is credited and listed, so the callback can read the finished
        // draw.
        callback?.Invoke();
    }

    private void DrawStageCard()
    {
        // Each card picks from the whole table, so both cards of a chest can be of one kind.
        var row = Rand.Pick(stageDataList);
        // A row with min 5 and max 10 gives 5 to 9.
        var count = Rand.Range(row.min, row.max);
        switch (row.key)
        {
            case PetCard:
                GivePet(null, count);
                break;
            case SkinCard:
                GiveSkin(null, count);
                break;
            default:
                GiveCurrency(Enum.Parse<CurrencyType>(row.key), count);
                break;
        }
    }

    private void DrawBox(bool ofPets, bool rare)
    {
        var gacha = ofPets ? (rare ? Gacha.petBoxRare : Gacha.petBox) : (rare ? Gacha.skinBoxRare : Gacha.skinBox);
        Action<string, int> give = ofPets ? GivePet : GiveSkin;
        // A name that comes twice gives two cards, each with the full count. The result is empty
        // when a rare box finds every pet or skin at its last level, and then only the stones are
        // given.
        foreach (var name in GachaDestinyControl.current.GetGachaResult(gacha))
            give(name, rare ? FormulaData.petSkinCardRareCount : FormulaData.petSkinCardNormalCount);

        GiveCurrency(
            ofPets ? CurrencyType.petStone : CurrencyType.skinStone,
            rare ? FormulaData.petSkinStoneRareCount : FormulaData.petSkinStoneNormalCount);
    }

    private void GivePet(string? name, int count)
    {
        var pet = EnumParser.Find<Pet>(name) ?? Rand.Pick(Enum.GetValues<Pet>());
        PetData.current.AddPetPiece(pet, count);
        chestRewardObjects.Add(new ChestRewardObject(ChestRewardType.pet, pet.ToString(), count));
    }

    private void GiveSkin(string? name, int count)
    {
        // A name that Find cannot resolve, or the default skin, is replaced by a random
        // collectible one, so the box still pays a full card.
        var skin =
            EnumParser.Find<HeroSkin>(name) is { } named and not HeroSkin.Default ? named : Rand.Pick(HeroSkinData.Collectible);
        HeroSkinData.current.AddSkinPiece(skin, count);
        chestRewardObjects.Add(new ChestRewardObject(ChestRewardType.skin, skin.ToString(), count));
    }

    private void GiveCurrency(CurrencyType kind, int count)
    {
        Payouts[kind](CurrencyData.current, count);
        chestRewardObjects.Add(new ChestRewardObject(ChestRewardType.currency, kind.ToString(), count, kind));
    }

    /// <summary>A kind of stage chest card; its amount stays below <paramref name="max"/>.</summary>
    public sealed record StageChest(string key, int min, int max);

    public sealed record PetSkinChest(
        int petSkinCount,
        int cardCount,
        int stoneMinCount,
        int stoneMaxCount,
        int cardMin,
        IReadOnlyList<int> cardCountMaxValues);
}
