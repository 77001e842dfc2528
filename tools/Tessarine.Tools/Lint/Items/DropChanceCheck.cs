/*
 * Checks the weighted chance tables from which drops are drawn. The rules on names end in Column,
 * which compares the names in one column with an allowed list and asks for a least number of
 * different ones. Keys sets that number to the size of the list, so a table without strays must
 * name every key, while enemies and gems pass their own lists and counts. Weights is a separate
 * pass over the entries of the chance files, petChance left out.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>The tables that pick a drop's category, grade and key name only what exists, and let all of it drop.</summary>
public sealed class DropChanceCheck : IContentCheck
{
    /// <summary>A list's last entry loses one of its weight, which must not matter.</summary>
    private const int LeastWeight = 10;

    /// <summary>
    /// The position in this list is cast to Category to find the key table, so the order must match
    /// the first eight categories.
    /// </summary>
    private static readonly System.Type[] PlainKeys =
    [
        typeof(Sword), typeof(Dagger), typeof(Hammer),
        typeof(LightArmor), typeof(HeavyArmor), typeof(Helm), typeof(Boots), typeof(Glove),
    ];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. new[] { EnemyType.nomal, EnemyType.elite, EnemyType.boss }.SelectMany(enemy => EnemyColumns(content, $"{enemy}")),
        .. PlainKeys.SelectMany((keys, category) =>
            Keys(content, ItemGetControl.KeyTable((Category)category), Enum.GetNames(keys))),
        .. Keys(content, ChanceFile.setItem_chance, Enum.GetNames<Set>()),
        .. Keys(content, ChanceFile.tessarine_chance, Enum.GetNames<Legend>()),
        .. Keys(content, ChanceFile.gem_name, [.. Enum.GetNames<Gem>().Except([nameof(Gem.gem_enhance_infinity)])]),
        .. Enum.GetValues<Gem>().Where(gem => ItemGetControl.GemOptionCount(gem) > 0).SelectMany(gem => GemColumn(content, gem)),
        .. Enum.GetValues<ChanceFile>().Where(file => file != ChanceFile.petChance).SelectMany(file => Weights(content, file)),
    ];

    private static IEnumerable<ContentFault> EnemyColumns(ContentSources content, string enemy)
    {
        // Nothing uses a potion, and the higher grades come by other roads.
        var categories = Enum.GetValues<Category>().Where(category => !IsPotion(category)).Select(category => $"{category}");
        // Takes as many names as the value of epic, which gives the grades below it as long as
        // Grade counts up from 0 without gaps.
        var grades = Enum.GetNames<Grade>().Take((int)Grade.epic);
        return
        [
            .. Column(content, ChanceFile.itemCategory, enemy, categories),
            .. Column(content, ChanceFile.itemGrade, enemy, grades),
            .. Column(content, ChanceFile.itemGradePainLoad, enemy, grades),
        ];
    }

    private static IEnumerable<ContentFault> GemColumn(ContentSources content, Gem gem)
    {
        // Set gems may draw from both option tables, other gems only from the first.
        FileName[] tables = IsSetGem(gem) ? [FileName.gemItemData, FileName.setGemItemData] : [FileName.gemItemData];
        var ranged = tables.SelectMany(content.Table).Select(row => row["key"].Text)
            .Where(key => !ItemRecipeCheck.IsHeadline(key));
        // The column must offer at least as many different options as the gem's option count.
        return Column(content, ChanceFile.gem, $"{gem}", ranged, ItemGetControl.GemOptionCount(gem));
    }

    private static IEnumerable<ContentFault> Keys(ContentSources content, ChanceFile file, string[] keys) =>
        Column(content, file, ItemGetControl.ChanceColumn, keys, keys.Length);

    private static IEnumerable<ContentFault> Column(
        ContentSources content, ChanceFile file, string column, IEnumerable<string> allowed, int atLeast = 1)
    {
        // Repeats count once, so listing a name twice does not help to reach atLeast.
        var names = ItemRecipe.Names(content.Chances(file).Weighted, column).Distinct().ToList();
        var path = ContentSources.PathOf(file);
        var strays = names.Except(allowed).Select(name => new ContentFault(path, name, $"must not be drawn under {column}"));
        // Strays count towards the number, but are reported in either case.
        return names.Count >= atLeast ? strays : strays.Append(new(path, column, $"needs at least {atLeast} weighted entries"));
    }

    /// <summary>
    /// A weight of 9 is a fault and 10 passes; an entry of 10 that loses one keeps nine tenths of
    /// its weight.
    /// </summary>
    private static IEnumerable<ContentFault> Weights(ContentSources content, ChanceFile file) =>
        from entry in content.Chances(file).Weighted.Values.SelectMany(column => column)
        where entry.chance < LeastWeight
        select new ContentFault(ContentSources.PathOf(file), entry.itemName, $"needs a weight of at least {LeastWeight}");
}
