/*
 * Shows the hero's stat sheet in its own dialog with numbers in the long format. The one sheet is
 * built with the panel, published for lookup through current, and refilled by each Show.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The stat sheet in a window of its own, with its numbers written out.</summary>
public sealed class StatusEquipDetailControl : UIPanelBack
{
    private readonly StatSheet sheet = new();

    public StatusEquipDetailControl()
    {
        App.Publish(this);
        SetView(new Dialog(defaults.detail, HideUI, height: 1120) { new ScrollView { sheet }.Sized(Length.Fill, Length.Fill) });
    }

    public static StatusEquipDetailControl current => App.Find<StatusEquipDetailControl>();

    public void Show()
    {
        ShowUIDrillDown();
        sheet.setHeroTitles();
        // Values are read once, so later changes wait for the next Show.
        sheet.Show(OptionExplainText.current.getHeroStatValueStrings(HeroControl.current.heroStatus, NumberFormat.Type.Long));
    }
}
