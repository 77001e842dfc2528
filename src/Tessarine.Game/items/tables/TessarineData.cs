/*
 * Loads the legend items when the node awakes and looks them up by key.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The legend items.</summary>
public sealed class TessarineData : Node
{
    private const int OptionColumns = 8;

    public TessarineData() => App.Publish(this);

    public static TessarineData current => App.Find<TessarineData>();

    public List<tessarine> dataList { get; private set; } = [];

    /// <summary>
    /// Reading stops at the first blank option cell: with option3 blank, an option4 is ignored and
    /// the list has two entries.
    /// </summary>
    public static tessarine ReadRow(Json row) => new(
        row["key"].Text,
        EnumParser.ParseEnum<Items.Category>(row["category"].Text),
        row["randomOptionCount"].AsInt,
        [.. row.Numbered("option", OptionColumns).TakeWhile(TableCells.IsFilled).Select(TableCells.AsOption)]);

    public void makeItemDatas() => dataList = [.. StaticData.getData(FileName.tessarine).Select(ReadRow)];

    public tessarine getItem(string key)
    {
        if (dataList.FindIndex(legend => legend.key == key) is >= 0 and var index)
            return dataList[index];

        // An unknown key is logged and answered with an item that has an empty key and an empty
        // option list, so callers get no null list.
        Log.Error($"테사린 키 {key} 값을 찾을 수 없습니다.");
        return new tessarine("", default, 0, []);
    }

    protected override void Awake() => makeItemDatas();
}
