/*
 * Decides what an enemy drops and hands the making to the gear and gem methods of this class.
 * MakeDropItems fills the enemy's list, from RollDrops or from the tutorial. RollDrops calls
 * RollDrop until the count for the enemy type is reached; RollDrop first checks for an epic, then
 * draws a category and, for gear, a grade. The chance tables return names as text, which are
 * parsed into enums, so table entries and enum members have to be spelled alike.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>Rolls what an enemy carries.</summary>
public sealed partial class ItemGetControl : Node
{
    /// <summary>The one column of the tables that pick a key.</summary>
    public const string ChanceColumn = "chance";

    /// <summary>
    /// Of the rare gear rolls, 60 in 100 become essence and the rest stay plain rare items.
    /// </summary>
    private const float RareToEssencePercent = 60;

    public ItemGetControl() => App.Publish(this);

    public static ItemGetControl current => App.Find<ItemGetControl>();

    public static ChanceFile OptionTable(Category category) => EnumParser.ParseEnum<ChanceFile>(category.ToString());

    /// <summary>
    /// The name is built from the category: gem gives gem_name. A category without such a member
    /// cannot be looked up here.
    /// </summary>
    public static ChanceFile KeyTable(Category category) => EnumParser.ParseEnum<ChanceFile>($"{category}_name");

    /// <summary>Adds to the list of the enemy on the field. During the tutorial its fixed drop replaces that list.</summary>
    public void MakeDropItems(EnemyType _type, int dificulty)
    {
        var drops = EnemyControl.current.itemContainerList;
        if (TutorialData.current.Complete)
        {
            drops.AddRange(RollDrops(_type, dificulty));
        }
        else
        {
            drops.Clear();
            drops.AddRange(TutorialData.current.MakeTutorialItem());
        }
    }

    public List<ItemContainer> RollDrops(EnemyType type, int dificulty)
    {
        // One level serves all drops. Where a drop draws its own, the later ones keep that.
        var level = FormulaData.getItemLv(dificulty, Grade.magic);
        List<ItemContainer> drops = [];
        // The count is asked for again before each roll. A null drop ends the loop, so the list
        // can be shorter than the count, but what was rolled before is kept.
        while (drops.Count < FormulaData.itemDropCount(type) && RollDrop(type, dificulty, ref level) is { } drop)
            drops.Add(drop);

        return drops;
    }

    public bool checkPotion(Category category) => IsPotion(category);

    public bool checkMastery(Category category) => IsMasteryBook(category);

    /// <summary>
    /// This and the next two pass difficulty 0 for the level, while RollDrop still reads the
    /// current difficulty when it picks the grade table.
    /// </summary>
    public void NomalItem() => MakeDropItems(EnemyType.nomal, 0);

    public void eleteItem() => MakeDropItems(EnemyType.elite, 0);

    public void bossItem() => MakeDropItems(EnemyType.boss, 0);

    private static string Draw(ChanceFile table, string column = ChanceColumn) =>
        ChanceCalculate.Chance(ChanceData.getChanceItems(table, column));

    /// <summary>
    /// An accessory takes its category's name as key and gets no socket roll. Other gear draws its
    /// key from the category's name table and has one socket or none.
    /// </summary>
    private static ItemContainer WithKeyAndSocket(ItemContainer item) => getCategoryType(item.category) == Items.Type.accessory
        ? item with { itemKey = item.category.ToString() }
        : item with
        {
            itemKey = Draw(KeyTable(item.category)),
            socketCount = ChanceCalculate.Chance(FormulaData.itemSocketRate) ? 1 : 0,
        };

    /// <summary>
    /// Has a key like real gear, but no options are rolled; its worth is the essence count for its
    /// level.
    /// </summary>
    private static ItemContainer MakeEssence(Category category, int level) =>
        WithKeyAndSocket(ItemContainer.Of(Grade.rare, category, "", level)) with
        {
            isEssence = true,
            EssenceCount = EssenceStaticData.current.itemEssenceValue(level, Grade.rare),
        };

    /// <returns>Null when the tables offer too few options.</returns>
    private ItemContainer? RollDrop(EnemyType type, int dificulty, ref int level)
    {
        // Checked before any table is read, since an epic needs neither category nor grade.
        if (EpicItemData.current.isEpic(type))
        {
            level = FormulaData.getItemLv(dificulty, Grade.epic);
            return EpicItemData.current.GetEpicItem(level);
        }

        var category = EnumParser.ParseEnum<Category>(Draw(ChanceFile.itemCategory, type.ToString()));
        // These are complete with their category as key, so they leave before a grade is drawn.
        // Gems do the same below and draw their own levels.
        if (checkPotion(category) || checkMastery(category))
            return ItemContainer.Of(Grade.rare, category, category.ToString());

        if (category == Category.gem)
            return MakeGem(DrawGemKind());

        var grades = BasicData.currentDificulty == BasicData.PainLoadDificulty
            ? ChanceFile.itemGradePainLoad
            : ChanceFile.itemGrade;
        var grade = EnumParser.ParseEnum<Grade>(Draw(grades, type.ToString()));
        if (grade >= Grade.set && dificulty == BasicData.PainLoadDificulty)
            level = FormulaData.getItemLv(dificulty, grade);

        // A rare roll that misses the essence chance falls through to the plain maker. Set and
        // legend items draw a key of their own, and that key decides the category in place of the
        // one drawn above.
        return grade switch
        {
            Grade.rare when ChanceCalculate.Chance(RareToEssencePercent) => MakeEssence(category, level),
            Grade.set => MakeSetItem(Draw(ChanceFile.setItem_chance), level),
            Grade.legend => MakeLegendItem(Draw(ChanceFile.tessarine_chance), level),
            _ => MakePlainItem(category, grade, level),
        };
    }
}
