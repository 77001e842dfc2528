using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Shows the tier that a duel has won. Closing it leads back to the field.</summary>
public sealed class PVPRankUpControl : UIPanelBack
{
    private readonly TierMedal medal = new(220);

    public PVPRankUpControl()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("duelPromoted"), HideUI, 620)
        {
            new Node { Height = 340 }.Holding(new Sunburst(400), medal),
            TierLabel,
            KvButton.Main(defaults.ok, HideUI),
        });
    }

    public static PVPRankUpControl current => App.Find<PVPRankUpControl>();

    public KvLabel TierLabel { get; } = KvLabel.Outlined("", 44).With(label => label.Color = Theme.Gold);

    public void SetTier(int tier) => UIPanelControl.current.WhenAccepting(() =>
    {
        ShowUIDrillDown(hide);
        TierLabel.textUnit = PvPTier.Name(tier);
        medal.Show(tier);
        medal.Bounce(1.2f, 0.2f);
    });

    public void hide() => PvPUIControl.current.PVPEnd();
}
