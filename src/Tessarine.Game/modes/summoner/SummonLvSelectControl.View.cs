/*
 * Lays out the level picker: a left and a right button around the chosen level, a row for each
 * reward level, and an OK button that applies the choice.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonLvSelectControl
{
    private readonly KvLabel LvLabel = KvLabel.Outlined("", 44);
    private KvButton MinusBtn = null!;
    private KvButton PlusBtn = null!;

    /// <summary>
    /// Slot i shows reward level i + 1, so SetLvObject fills slot 0 with level 1 and the last slot
    /// with FullWin.
    /// </summary>
    private readonly SummonLvSelectObject[] LvObjects =
        [.. Enumerable.Range(0, SummonDataObject.FullWin).Select(_ => new SummonLvSelectObject())];

    private Dialog BuildView() => new(TextUnit.Of("modeSummonerLevel"), HideUI)
    {
        new Row(24)
        {
            (MinusBtn = KvButton.Icon("ui/left", MinusBtnClicked)),
            LvLabel.Sized(180),
            (PlusBtn = KvButton.Icon("ui/right", PlusBtnClicked)),
        }.At(Align.Center),
        new Column(8).Holding(LvObjects),
        KvButton.Main(defaults.ok, OkBtnClicked),
    };
}
