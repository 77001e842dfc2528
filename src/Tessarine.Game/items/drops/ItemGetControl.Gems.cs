/*
 * Chooses which gem drops and rolls its options. DrawGemKind picks the kind from the difficulty,
 * and MakeGem then draws as many different options as GemOptionCount allows. Set gems go through
 * the same rolls first, and their lines are then replaced.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

public sealed partial class ItemGetControl
{
    public static int GemOptionCount(Gem gem) => gem switch
    {
        Gem.gem_multOption => 2,
        Gem.gem_multOption_rare => 3,
        _ when IsSetGem(gem) => 3,
        _ => IsPlainGem(gem) ? 1 : 0,
    };

    /// <summary>The list without the set gems, which only the last difficulty drops.</summary>
    public List<ChanceItem> convertGemChance(IEnumerable<ChanceItem> baseItems) =>
        [.. baseItems.Where(entry => !IsSetGem(entry.itemName))];

    /// <summary>A gem as strong as the current difficulty makes it. The gem itself has no level.</summary>
    public ItemContainer MakeGem(Gem kind) =>
        MakeGem(kind, GemOptionCount(kind) > 0 ? ChanceData.getChanceItems(ChanceFile.gem, kind.ToString()) : []);

    /// <summary>A pool that runs out leaves the gem with fewer options.</summary>
    public ItemContainer MakeGem(Gem kind, IReadOnlyList<ChanceItem> pool)
    {
        var gem = ItemContainer.Of(Grade.rare, Category.gem, kind.ToString());
        for (var i = 0; i < GemOptionCount(kind); i++)
        {
            // Taken options are filtered out before the draw, so no redraw is needed, unlike with
            // gear.
            var unused = pool.Where(entry => !optionCheck(entry.itemName, gem.itemOptions)).ToList();
            if (unused.Count > 0)
            {
                var option = EnumParser.ParseEnum<Option>(ChanceCalculate.Chance(unused));
                // The level is drawn anew for each option and given to a copy, so it shapes the
                // value without staying on the gem.
                gem.itemOptions.Add(RollLine(gem with { enhacedLv = DrawGemLevel() }, option, isAbsolute: true));
            }
        }

        if (IsSetGem(kind))
            ReplaceBySetGemOptions(gem.itemOptions);

        return gem;
    }

    /// <summary>
    /// Difficulty 3 gives 2 * 3 - 1 = 5 plus the random part. A difficulty outside the range gives
    /// 0.
    /// </summary>
    private static int DrawGemLevel() => BasicData.currentDificulty is >= 1 and <= BasicData.PainLoadDificulty and var difficulty
        ? (2 * difficulty) - 1 + Rand.Range(0, 2)
        : 0;

    private static void ReplaceBySetGemOptions(List<ItemOptionContainer> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            // The list is passed in as it stands, with earlier lines already replaced. Without a
            // value the rolled line stays.
            if (ItemOptionData.current.getSetGemOptoinData(out var option, lines) is { } value)
                lines[i] = new ItemOptionContainer(option, OptionGrade.middle, true, value, value);
        }
    }

    private Gem DrawGemKind()
    {
        var difficulty = BasicData.currentDificulty;
        // Tried before the table, so a hit skips the normal draw of a kind.
        if (difficulty >= BasicData.PainLoadDificulty && ChanceCalculate.Chance(FormulaData.infinityGemChance))
            return Gem.gem_enhance_infinity;

        var kinds = ChanceData.getChanceItems(ChanceFile.gem_name, ChanceColumn);
        var name = ChanceCalculate.Chance(difficulty < BasicData.GloryDificulty ? convertGemChance(kinds) : kinds);
        return EnumParser.ParseEnum<Gem>(name);
    }
}
