/*
 * Gathers art keys that the game can load, for comparison with the pictures that exist. Composed
 * builds them from enumerations and counts in the form folder/name, while Literal picks them out
 * of source text with a regular expression. They complement each other, since a key put together
 * at run time stands nowhere in the source as a whole string. Neither removes repeats, which is
 * left to the caller.
 */
using System.Text.RegularExpressions;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;

namespace Tessarine.Tools.Lint;

/// <summary>The art keys that the game can ask for.</summary>
public static partial class ArtKeys
{
    /// <summary>
    /// Fields are numbered from 0, so this gives fields 0 to 8, to which BattleKeys adds training.
    /// </summary>
    private const int Fields = 9;

    /// <summary>
    /// Each field is paired with each layer, so ten fields and eight layers make 80 keys.
    /// </summary>
    private static readonly string[] FieldLayers =
        ["sky", "landscape", "landscapeLayer", "back", "lamp", "wall_0", "wall_1", "wall_2"];

    /// <summary>The keys that the game puts together from enumerations and counts.</summary>
    public static IEnumerable<string> Composed() =>
    [
        .. ItemKeys(),
        .. CollectionKeys(),
        .. BattleKeys(),
        .. Each<CurrencyData.CurrencyType>("currency"),
        .. Each<EssenceLvUpType>("stats"),
        .. Enumerable.Range(0, PvPTier.Highest + 1)
            .SelectMany(tier => new[] { $"{PvPTier.Flag(tier)}", $"{PvPTier.Medal(tier)}", $"{PvPTier.Stars(tier)}" }),
    ];

    /// <summary>The keys spelt out in a source file: strings that begin with a folder of art, or are loaded as art.</summary>
    public static IEnumerable<string> Literal(string source, IReadOnlySet<string> folders) =>
        source.Split('\n').Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .SelectMany(line => PathLiteral().Matches(line))
            .Where(match => match.Groups["load"].Success || folders.Contains(match.Groups["folder"].Value))
            .Select(match => match.Groups["key"].Value);

    /// <summary>
    /// A gem that is also a member of Items.Key is asked for under gems, not again as a plain item.
    /// Except compares whole strings, so both sides must be built with the same folder.
    /// </summary>
    private static IEnumerable<string> ItemKeys() =>
    [
        .. Each<Items.Gem>("gems"),
        .. Each<Items.Key>("items").Except(Each<Items.Gem>("items")),
        .. Each<Items.Set>("items"),
        .. Each<Items.Legend>("items"),
        .. Each<Items.Epic>("items"),
        .. Each<Items.Myth>("items"),
        .. new[] { Items.Category.ring, Items.Category.bangle, Items.Category.amulet }
            .SelectMany(kind => Enumerable.Range(0, ItemImageContainer.AccImageCount).Select(look => $"items/{kind}_{look}")),
    ];

    private static IEnumerable<string> CollectionKeys() =>
    [
        .. Enum.GetValues<Pet>().SelectMany(pet => PetImagePool.current.GetPetImage(pet).imageList)
            .Select(stage => stage.PetIcon.Key),
        .. Each<Pet>("eggs"),
        .. Each<HeroSkin>("skins"),
        .. Each<PetSkill>("skills"),
        .. Each<HeroSkinSkill>("skills"),
        .. Each<SkinPetBuff>("skills"),
        .. Enum.GetValues<ChestType>().Select(ChestAnimAction.CurrencyOf)
            .SelectMany(chest => new[] { $"chests/{chest}", $"chests/{chest}_open" }),
        .. Each<ChestRewardType>("chests").Select(kind => $"{kind}CardBack"),
    ];

    /// <summary>
    /// Each ranking boss needs a plain picture, and all but the mage also need one for each
    /// element. The normal state needs none.
    /// </summary>
    private static IEnumerable<string> BattleKeys() =>
    [
        .. Each<WeaponImageKey>("weapons"),
        .. Each<Boss>("bosses"),
        .. Each<Summoner>("summoners"),
        .. Each<EnemyElement>("elements"),
        .. Each<CharacterStateData.state>("states").Except([$"states/{CharacterStateData.state.normal}"]),
        .. Each<RankingBoss>("rankingBosses"),
        .. from boss in Enum.GetValues<RankingBoss>().Except([RankingBoss.mage])
           from element in Enum.GetNames<EnemyElement>()
           select $"rankingBosses/{boss}_{element}",
        .. from field in Enumerable.Range(0, Fields).Select(number => $"{number}").Append("training")
           from layer in FieldLayers
           select $"fields/{field}/{layer}",
    ];

    /// <summary>
    /// Goes by names rather than values, so two names for one value would each need a picture.
    /// </summary>
    private static IEnumerable<string> Each<T>(string folder)
        where T : struct, Enum => Enum.GetNames<T>().Select(name => $"{folder}/{name}");

    /// <summary>
    /// A key needs at least one slash and must run to the closing quote in word characters, so
    /// "tables/pvpReward.json" and strings with braces in the path do not match. The load group
    /// marks a string passed straight to a loading call, which Literal keeps even if its folder is
    /// unknown.
    /// </summary>
    [GeneratedRegex("""(?<load>(Sprite\.Load|Figure\.Load|new Image)\()?"(?<key>(?<folder>\w+)(/\w+)+)(?=")""")]
    private static partial Regex PathLiteral();
}
