using Tessarine.Game.Battle;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.EngineCore;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

public sealed class FieldRedrawTests : FieldTest
{
    [Fact]
    public void AWindowDrawnOnlyWhereItChangedShowsEveryFrameOfAFightAsAWholeFrameWould()
    {
        using var twin = GameDriver.Play();

        // The twin draws its scenery afresh in every frame, so that a kept picture of it that is out of date shows.
        foreach (var node in twin.App.Root.Descendants().Where(node => node.Backdrop))
            node.Backdrop = false;
        foreach (var each in new[] { Game, twin })
        {
            each.Use().App.Random = new Random(7);
            Battlefield.Empower((Option.hp, 1e12), (Option.allCurseResistance, 1));
            HeroControl.current.heroStatus.currentHpApply();
            each.RunUntilFight();
        }
        using var window = new ChangesWindow(Game.App, 270, 480);
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var each in new[] { Game, twin })
            {
                if (frame == 150)
                    each.OpenTab(TopToggleControl.sort.lvUp);
                each.Frame();
            }
            Game.Use();
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(twin.App), $"frame {frame}");
        }
    }
}
