/*
 * Holds the names under which an item's fields stand in its JSON record, and maps epic item keys
 * to the myth keys they evolve into. ItemRecordFormat and the enhancement code of SavedItemObject
 * read and write records through these constants. The strings are the stored form: if a value
 * changed, data already written under the old one would not be found. ConvertEpicToMyth works on
 * enum member names, so honor gives sisterOfBlood.
 */
namespace Tessarine.Game.Loot;

/// <summary>The keys of an item's record in the save and in chat links.</summary>
public static class SavedItemKey
{
    public const string itemKey = "itemKey";
    public const string setKey = "setKey";
    public const string grade = "grade";
    public const string category = "category";
    public const string uiCategory = "uiCategory";
    public const string accImage = "accImage";
    public const string equiped = "equiped";
    public const string isLock = "isLock";
    public const string enhancedLv = "enhancedLv";
    public const string enhancedCount = "enhancedCount";
    public const string getPainLoad = "getPainLoad";
    public const string mythOpChangeCount = "mythOpChangeCount";
    public const string mythEnhanceComplete = "mehc";
    /// <summary>
    /// Holds the lines in the order of the item's itemOptions: SavedItemObject writes by position,
    /// once the option name stored there agrees.
    /// </summary>
    public const string options = "options";
    public const string socket = "socket";
    public const string socketOption = "socketOption";
    public const string mythOption = "mythOption";
    public const string enhanceFate = "enhanceFate";

    /// <summary>Followed by the affix's number, 1 or 2.</summary>
    public const string nameOp = "nameOp";

    /// <inheritdoc cref="nameOp"/>
    public const string nameOpGrade = "nameOpGrade";

    public const string option = "option";
    /// <summary>
    /// Not written for myth options; ReadMyth gives those the grade middle.
    /// </summary>
    public const string optionGrade = "optionGrade";
    public const string isAbsolute = "isAbsolute";
    public const string optionVal = "optionVal";
    /// <summary>
    /// Written for myth options in each case, but for an item's own line only if it can be enhanced
    /// or is a levelled stat with a base other than 0. Socket lines are written without it and read
    /// as 0.
    /// </summary>
    public const string baseVal = "baseVal";
    public const string socketNum = "socketNum";

    /// <summary>What an open socket without a gem holds.</summary>
    public const string empty = "empty";

    /// <returns>The key that an epic item takes when it evolves; any other text unchanged.</returns>
    public static string ConvertEpicToMyth(string itemKey) => itemKey switch
    {
        nameof(Items.Epic.honor) => nameof(Items.Myth.sisterOfBlood),
        nameof(Items.Epic.silence) => nameof(Items.Myth.kingOfSand),
        nameof(Items.Epic.resentment) => nameof(Items.Myth.guiderOfDestruction),
        nameof(Items.Epic.abyss) => nameof(Items.Myth.footprintOfBlood),
        nameof(Items.Epic.anguish) => nameof(Items.Myth.handOftheHell),
        nameof(Items.Epic.confide) => nameof(Items.Myth.chaserOfDestiny),
        nameof(Items.Epic.destruction) => nameof(Items.Myth.chainOfGrimreaper),
        nameof(Items.Epic.immortalize) => nameof(Items.Myth.beliefOfGuardian),
        nameof(Items.Epic.judgment) => nameof(Items.Myth.crownOfDominate),
        nameof(Items.Epic.myth) => nameof(Items.Myth.whisperOfImmortal),
        nameof(Items.Epic.patience) => nameof(Items.Myth.weddingRingOfCursed),
        _ => itemKey,
    };
}
