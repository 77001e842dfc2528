using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>The enhance gems that the player owns, above the gems of the bag.</summary>
public sealed class EnhanceGemUIControl : Row
{
    private readonly EnhanceGemCell[] cells = [.. EnhanceGems.Plain.Select(kind => new EnhanceGemCell(kind))];

    public EnhanceGemUIControl()
    {
        App.Publish(this);
        Add(cells.AsEnumerable());
    }

    public static EnhanceGemUIControl current => App.Find<EnhanceGemUIControl>();

    public void SetData()
    {
        foreach (var cell in cells)
        {
            ChangeItemCount(cell.gem, EnhanceGems.Balance(cell.gem));
            cell.Selected = false;
        }
    }

    public void DeactiveAll() => Array.ForEach(cells, cell => cell.SetActive(false));

    public void SetSelected(CurrencyType kind) => Array.ForEach(cells, cell => cell.Selected = cell.gem == kind);

    protected override void OnEnable()
    {
        // The category bar hides this view when it wakes, so the wallet is loaded by the time it shows.
        gemChangeEvent += ChangeItemCount;
        SetData();
    }

    protected override void OnDisable() => gemChangeEvent -= ChangeItemCount;

    private void ChangeItemCount(CurrencyType kind, int count) => Array.Find(cells, cell => cell.gem == kind)?.SetData(count);
}
