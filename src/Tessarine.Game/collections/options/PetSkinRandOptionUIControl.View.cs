/*
 * Lays out the dialog for changing options: the card's portrait, name, level and base options,
 * then the possible values, the option cells, and the change count beside the priced button.
 * RandOpCells and changeButton have no initializer here, so they must be assigned before BuildView
 * places them.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class PetSkinRandOptionUIControl
{
    private const int MostOptions = 5;

    private readonly CardPortrait portrait = new(168);
    private readonly KvLabel NameLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel LvLabel = KvLabel.Strong().With(label => label.Color = Theme.Gold);
    private readonly SkinSkillUI BaseOptions = new(Theme.SmallText, gap: 4);
    private readonly Grid RandOptionBaseStrings = new(2, gap: 4);
    private readonly KvLabel ChangeCountLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly RandOptionCell[] RandOpCells;
    private readonly PriceButton changeButton;

    private Dialog BuildView() => new(defaults.optionChange, HideUI, width: 752)
    {
        new Row(16) { portrait, new Column { new Row(16) { NameLabel, LvLabel }, BaseOptions }.FillWidth() },
        new Well { KvLabel.Strong(defaults.randOptionValue), RandOptionBaseStrings },
        new Column { KvLabel.Strong(TextUnit.Of("cardBonusOptions")) }.Holding(RandOpCells),
        new Row { ChangeCountLabel.FillWidth(), changeButton.Sized(352) },
    };
}
