/*
 * Lays out the level panel of a buff: icon, level and effect above, reset and level-up buttons
 * below.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class SkinPetBuffLvUpUIControl
{
    private readonly Image BuffIcon = new(null as Sprite, 88);
    private readonly KvLabel BuffLvLabel = KvLabel.Strong("", Theme.LargeText).With(label => label.Color = Theme.Gold);
    private readonly KvLabel BuffEffectLabel = new("", Theme.LargeText);
    private readonly PriceButton LvUpBtn;
    /// <summary>
    /// Null until BuildView has run, which the constructor sees to.
    /// </summary>
    private Sheet sheet = null!;

    /// <summary>
    /// LvUpBtn must exist before this call, because the bar takes it as it is built.
    /// </summary>
    private Sheet BuildView() => sheet = new Sheet("", HideUI, height: 288)
    {
        new Row(16) { BuffIcon, new Column(4) { BuffLvLabel, BuffEffectLabel }.FillWidth() }.Sized(Length.Fill, Length.Fill),
        KvButton.Bar(KvButton.Danger(defaults.init, ResetBtnClicked).Sized(224), LvUpBtn),
    };
}
