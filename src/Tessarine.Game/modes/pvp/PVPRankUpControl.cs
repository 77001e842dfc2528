using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Shows the tier that a duel has won. Closing it leads back to the field.</summary>
public sealed partial class PVPRankUpControl : UIPanelBack
{
    public PVPRankUpControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static PVPRankUpControl current => App.Find<PVPRankUpControl>();

    public void SetTier(int tier) => UIPanelControl.current.WhenAccepting(() =>
    {
        ShowUIDrillDown(hide);
        TierLabel.textUnit = PvPTier.Name(tier);
        medal.Show(tier);
        medal.Bounce(1.2f, 0.2f);
    });

    public void hide() => PvPUIControl.current.PVPEnd();
}
