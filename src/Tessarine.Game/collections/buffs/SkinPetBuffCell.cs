/*
 * Draws one buff of the grid and opens its level panel on a click. SetCell binds the cell to a
 * buff and reads its level from SkinPetBuffData, which answers for the current slot. The cell
 * listens to no changes, so SetCell must run again after a level or the slot changes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>One buff with its level in the chosen slot.</summary>
public sealed class SkinPetBuffCell : Control
{
    private readonly Image BuffIcon = new(null as Sprite, 52);
    private readonly KvLabel BuffNameLabel = KvLabel.Strong("", Theme.SmallText);
    private readonly KvLabel BuffEffectLabel = KvLabel.Quiet();
    private readonly KvLabel BuffLvLabel = KvLabel.Strong("", Theme.SmallText);
    private SkinPetBuff buff;

    public SkinPetBuffCell()
    {
        (Height, Fill, Radius, Padding) = (Theme.ControlHeight, Theme.Raised, Theme.Radius, (8, 0, 12, 0));
        Clicked += CellClicked;
        var texts = new Column(-2) { new Row { BuffNameLabel.FillWidth(), BuffLvLabel }, BuffEffectLabel };
        Add(new Row { BuffIcon, texts.FillWidth() }.FillWidth());
    }

    /// <summary>
    /// Sets the buff first, since the lookups below and a later click use it. The level is gold
    /// from 1 upwards and quiet at 0.
    /// </summary>
    public void SetCell(SkinPetBuff _buff)
    {
        (buff, Name) = (_buff, $"{_buff}");
        var lv = SkinPetBuffData.current.GetBuffLv(buff);
        BuffIcon.Sprite = SkinPetBuffData.current.GetIconImg(buff);
        BuffNameLabel.textUnit = TextUnit.GetTextUnit(StringFileName.buffName, buff);
        BuffEffectLabel.textUnit = TextUnit.GetTextUnit(StringFileName.itemOption, buff);
        (BuffLvLabel.text, BuffLvLabel.Color) = ($"Lv. {lv}", lv > 0 ? Theme.Gold : Theme.Quiet);
    }

    public void CellClicked()
    {
        this.PressDown();
        SkinPetBuffLvUpUIControl.current.Show(buff);
    }
}
