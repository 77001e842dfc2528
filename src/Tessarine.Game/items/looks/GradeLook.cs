using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The colours by which a grade is known everywhere.</summary>
public static class GradeLook
{
    private static readonly string[] Codes =
    [
        TextUnit.itemGradeColor_normal, TextUnit.itemGradeColor_magic, TextUnit.itemGradeColor_rare, TextUnit.itemGradeColor_set,
        TextUnit.itemGradeColor_legend, TextUnit.itemGradeColor_epic, TextUnit.itemGradeColor_myth,
    ];

    private static readonly Color[] Colors =
        Array.ConvertAll(Codes, code => Color.TryParse(code, out var color) ? color : default);

    /// <summary>Sets off the myth colour, which is too dark for the panels on its own.</summary>
    public static Color MythTrim { get; } = Color.Rgb(0xDCD2FF);

    public static string Html(Items.Grade grade) => Codes[(int)grade];

    public static Color ColorOf(Items.Grade grade) => Colors[(int)grade];

    /// <summary>The outline for text in the grade's colour.</summary>
    public static Color OutlineOf(Items.Grade grade) => grade == Items.Grade.myth ? MythTrim : Theme.Ink;

    /// <summary>All gems are rare, but the better ones show as a higher grade.</summary>
    public static Items.Grade ShownGrade(IItemIdentity item) => item switch
    {
        { category: not Items.Category.gem } => item.grade,
        { itemKey: nameof(Items.Gem.gem_multOption) } => Items.Grade.set,
        _ when item.itemKey == nameof(Items.Gem.gem_multOption_rare) || Items.IsSetGem(item.itemKey) => Items.Grade.legend,
        _ => item.grade,
    };
}
