using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The pieces and bonuses of the armour sets.</summary>
public sealed class SetItemData : Node
{
    private const int OptionColumns = 6;
    private const int BonusCount = 3;

    public SetItemData() => App.Publish(this);

    public static SetItemData current => App.Find<SetItemData>();

    public List<setItem> itemDatas { get; private set; } = [];

    public static setItem ReadRow(Json row) => new(
        row["key"].Text,
        row["itemKey"].Text,
        row["category"].Text,
        [.. row.Numbered("option", OptionColumns).Where(TableCells.IsFilled).Select(TableCells.AsOption)],
        [.. row.Numbered("setOption", BonusCount)
            .Zip(row.Numbered("setValue", BonusCount), (option, value) => new SetOption(option.AsOption(), value.AsInt))]);

    public void makeItemData() => itemDatas = [.. StaticData.getData(FileName.setItem).Select(ReadRow)];

    public setItem getSetItem(string _key)
    {
        if (itemDatas.FindIndex(piece => piece.itemKey == _key) is >= 0 and var index)
            return itemDatas[index];

        Log.Error($"세트 아이템 키 {_key} 값을 찾을 수 없습니다.");
        return new setItem("", "", "", [], []);
    }

    /// <returns>The table's own list; an empty one for an unknown set.</returns>
    public List<SetOption> getSetOption(string setKey)
    {
        if (itemDatas.Find(piece => piece.setKey == setKey).setOptions is { } bonuses)
            return bonuses;

        Log.Error($"세트 키 {setKey} 값을 찾을 수 없습니다.");
        return [];
    }

    // The hero's first stats need the bonuses, and they are worked out while the scene starts.
    protected override void Awake() => makeItemData();
}
