/*
 * Lays out the auto-extract dialog in two groups: five switches that turn drops into essence, and
 * two that lock items. BuildView assigns each row field while it fills the columns, and runs from
 * the constructor, so the rows exist before the panel can be shown. Their on or off state comes
 * later, from SetBtnTitle.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

public sealed partial class AutoExtractControl
{
    private ItemSwitchRow normalRow = null!;
    private ItemSwitchRow magicRow = null!;
    private ItemSwitchRow rareRow = null!;
    /// <summary>
    /// Takes the rare grade for its sample because gems are of that grade, yet it follows its own
    /// flag and not that of rareRow.
    /// </summary>
    private ItemSwitchRow gemRow = null!;
    private ItemSwitchRow setRow = null!;
    /// <summary>
    /// Reads "On" while setAutoLockOff is false, as the row tells whether locking is on.
    /// </summary>
    private ItemSwitchRow setLockRow = null!;
    private ItemSwitchRow legendLockRow = null!;

    private Dialog BuildView() => new(defaults.autoExtract, HideUI)
    {
        KvLabel.Paragraph(defaults.autoExtractExplain, Align.Left).With(label => label.Color = Theme.Quiet),
        new Column
        {
            (normalRow = new(Grade.nomal, "items/leatherBoots", defaults.autoExtractNormal, NomalBtnClicked)),
            (magicRow = new(Grade.magic, "items/greatHelm", defaults.autoExtractMagic, MagicBtnClicked)),
            (rareRow = new(Grade.rare, "items/warHammer", defaults.autoExtractRare, RareBtnclicked)),
            (gemRow = new(Grade.rare, "gems/gem_amethyst", TextUnit.Of("autoExtractGem"), GemBtnclicked)),
            (setRow = new(Grade.set, "items/elvenPlateArmor", defaults.autoExtractSet, SetAutoExtractBtnClicked)),
        },
        Box.Divider(),
        KvLabel.Paragraph(TextUnit.Of("autoLockExplain"), Align.Left).With(label => label.Color = Theme.Quiet),
        new Column
        {
            (setLockRow = new(Grade.set, "ui/lock", defaults.setAutoLock, SetAutoBtnClicked)),
            (legendLockRow = new(Grade.legend, "ui/lock", defaults.legendAutoLock, LegendAutoBtnClicked)),
        },
    };
}
