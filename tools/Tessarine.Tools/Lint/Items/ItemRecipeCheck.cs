using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>Every kind of item can be rolled in full, with the main options of its slot and a range for each line.</summary>
public sealed class ItemRecipeCheck : IContentCheck
{
    /// <summary>With fewer options to spare, the redraws for a repeat could run out and cut a drop short.</summary>
    private const int SpareOptions = 4;

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        var recipes = ItemRecipe.All(content).ToList();
        var ranges = content.Table(FileName.itemOption).Select(row => row["key"].Text);
        var needed = recipes.Where(recipe => recipe.Grade < Grade.epic).SelectMany(RangeKeys)
            .Concat(Enum.GetValues<Option>().Where(IsLevelledStat).Select(option => $"{option}"));
        return
        [
            .. recipes.SelectMany(Faults),
            .. needed.Except(ranges)
                .Select(key => new ContentFault(ContentSources.PathOf(FileName.itemOption), key, "has no range")),
        ];
    }

    /// <summary>These have no line of their own on the item's sheet: a second one would replace the first.</summary>
    internal static bool IsHeadline(string name) =>
        Enum.TryParse<Option>(name, out var option) && (option <= Option.defence || IsElement(option));

    private static IEnumerable<string> RangeKeys(ItemRecipe recipe) => Enum.GetValues<Option>()
        .Where(option => recipe.Options.Contains($"{option}") || (IsElement(option) && recipe.Category >= Category.ring))
        .Select(option => ItemOptionData.KeyOf(option, recipe.Category, recipe.Grade));

    private static IEnumerable<ContentFault> Faults(ItemRecipe recipe)
    {
        string[] main = getCategoryType(recipe.Category) switch
        {
            Items.Type.weapon => [nameof(Option.atp)],
            Items.Type.armor => [nameof(Option.defence), nameof(Option.hp)],
            _ => recipe.Grade == Grade.epic ? [EpicItemExtraData._randElement] : [],
        };
        string[] others = [.. recipe.Fixed.Skip(main.Length), .. recipe.Pool];
        foreach (var fault in ContentSources.NonMembers<Option>(recipe.File, others))
            yield return fault;

        if (!recipe.Fixed.Take(main.Length).SequenceEqual(main))
            yield return recipe.Fault($"must begin with {string.Join(" and ", main)}");

        if (others.FirstOrDefault(IsHeadline) is { } headline)
            yield return recipe.Fault($"{headline} would replace the item's main value");

        if (recipe.Fixed.Distinct().Count() < recipe.Fixed.Length)
            yield return recipe.Fault("repeats a fixed option");

        if (recipe.Pool.Except(recipe.Fixed).Count() < recipe.Draws + (recipe.Grade == Grade.epic ? 0 : SpareOptions))
            yield return recipe.Fault($"has too few options to draw {recipe.Draws}");
    }
}
