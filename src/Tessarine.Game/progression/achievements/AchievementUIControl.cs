/*
 * Shows a fixed column of trophy, explanation and button; it keeps no achievement state and leaves
 * the rest to SocialController.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The side menu's way to the game service's achievements.</summary>
public sealed class AchievementUIControl : Column
{
    public AchievementUIControl() : base(24)
    {
        App.Publish(this);
        (Justify, Padding) = (Justify.Center, (32, 0, 32, 160));
        this.Holding(
            new Node { new Sunburst(420), new Image("ui/trophy", 220) }.Sized(Length.Fill, 360),
            KvLabel.Paragraph(TextUnit.Of("achievementsExplain")),
            KvButton.Main(TextUnit.Of("achievementsOpen"), AchievementBtnClicked).Sized(360));
    }

    public static AchievementUIControl current => App.Find<AchievementUIControl>();

    /// <summary>
    /// ProgressionScene passes this to the menu as the page's switch, so it serves for closing,
    /// with false, as well as for opening.
    /// </summary>
    public void Show(bool On) => Active = On;

    public void AchievementBtnClicked() => SocialController.current.ShowAchievementUI();
}
