/*
 * Draws the names in a box and keeps the next normal boxes in the save data. MakeData must run
 * first: it loads the version mark and, when the game is newer, rolls and stores each kind afresh.
 * GetGachaResult rolls a rare box on the spot, but hands out the stored names of a normal one and
 * stores a new roll for next time.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>
/// Decides who is in a box. The next normal boxes are rolled ahead and saved, so that a restart cannot change them.
/// </summary>
public sealed class GachaDestinyControl : Node
{
    public const string category = "gachaDestiny";
    private const int NormalCards = 2;
    private const int RareCards = 3;

    private KvFloat gachaDataVer;

    public GachaDestinyControl() => App.Publish(this);

    public static GachaDestinyControl current => App.Find<GachaDestinyControl>();

    public float GachaDataVer { get => gachaDataVer.val; set => gachaDataVer.val = value; }

    public void MakeData()
    {
        gachaDataVer = new KvFloat(category, "gachaDataVer");
        var version = MainController.current.currentVersion;
        if (GachaDataVer >= version)
            return;

        // Stored with the new rolls, so the next start with this version keeps them.
        GachaDataVer = version;
        foreach (var kind in Enum.GetValues<Gacha>())
            makeNewGacha(kind);
    }

    public IReadOnlyList<string> GetGachaResult(Gacha g)
    {
        if (IsRare(g))
            return makeRareGacha(g).eachItem;

        var stored = getGacha(g).eachItem;
        // With fewer than two stored names the box is rolled now, so it is not short.
        var names = stored.Count >= NormalCards ? stored : Roll(g).eachItem;
        makeNewGacha(g);
        return names;
    }

    public PetSkinGacha getGacha(Gacha g) => new(g, [.. SaveData.getArray(category, g).Select(name => name.Text)]);

    public PetSkinGacha makeNewGacha(Gacha g)
    {
        var roll = Roll(g);
        // An empty roll, which a rare kind gives when all its cards are at the last level, leaves
        // the earlier saved names in place.
        if (!roll.allPetSkinMaxLv)
            SaveData.SetArray(Json.ArrayOf(roll.eachItem.Select(name => (Json)name)), category, g);

        return roll;
    }

    public PetSkinGacha makeRareGacha(Gacha g) => Roll(g);

    private static bool IsRare(Gacha g) => g is Gacha.petBoxRare or Gacha.skinBoxRare;

    /// <summary>Only a rare box passes over those at the last level.</summary>
    private static PetSkinGacha Roll(Gacha g)
    {
        IEnumerable<Collectible> cards = g is Gacha.petBox or Gacha.petBoxRare
            ? Enum.GetValues<Pet>().Select(pet => new PetCard(pet))
            : HeroSkinData.Collectible.Select(skin => new SkinCard(skin));
        string[] names = [.. cards.Where(card => !(IsRare(g) && card.AtMaxLv)).Select(card => card.Key.ToString())];
        // Names are picked with replacement, so one box can hold the same pet twice.
        return names.Length == 0
            ? new PetSkinGacha(g, [], allPetSkinMaxLv: true)
            : new PetSkinGacha(g, [.. Enumerable.Range(0, IsRare(g) ? RareCards : NormalCards).Select(_ => Rand.Pick(names))]);
    }
}
