using Tessarine.Engine;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Shows what the marked socket holds now, while the player picks a gem for it from the bag.</summary>
public sealed partial class GemSelectControl : UIPanelBack
{
    public GemSelectControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static GemSelectControl current => App.Find<GemSelectControl>();

    public void Show(IReadOnlyList<string>? options)
    {
        ShowUIDrillDown(Hide);
        OptionLabels.Show(options ?? []);
        emptyNote.SetActive(!OptionLabels.Active);
    }

    public void Hide()
    {
        ItemInfoControl.current.HideGemSelect();
        GemInfoControl.current.HideUI();
    }
}
