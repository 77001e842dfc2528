/*
 * Checks that a window repainted only where something changed looks the same as one drawn whole.
 * Most tests run two games in step, Game and a twin with the same random seed and the same
 * actions: Game is shown through a ChangesWindow, and the twin supplies the whole frame to compare
 * with. The game's static members refer to whichever driver was last put to use, so Use has to
 * come before acting on a game and before showing the window. The lamp test needs no twin and
 * compares colours within one window.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using Tessarine.Tests.EngineCore;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

public sealed class FieldRedrawTests : FieldTest
{
    // The round buttons, the beads and the floor's plate beside the fight are smoothed at either size in other pixels.
    [Theory]
    [InlineData(270, 480)]
    [InlineData(540, 960)]
    public void AWindowDrawnOnlyWhereItChangedShowsEveryFrameOfAFightAsAWholeFrameWould(int width, int height)
    {
        using var twin = GameDriver.Play();

        // The twin draws its scenery afresh in every frame, so that a kept picture of it that is out of date shows.
        foreach (var node in twin.App.Root.Descendants().Where(node => node.Backdrop))
            node.Backdrop = false;
        foreach (var each in new[] { Game, twin })
        {
            // The same seed and the same strengthened hero make both fights run alike; any
            // difference here would show up as a false drawing error.
            each.Use().App.Random = new Random(7);
            Battlefield.Empower((Option.hp, 1e12), (Option.allCurseResistance, 1));
            HeroControl.current.heroStatus.currentHpApply();
            each.RunUntilFight();
        }
        using var window = new ChangesWindow(Game.App, width, height);
        for (var frame = 0; frame < 300; frame++)
        {
            foreach (var each in new[] { Game, twin })
            {
                // Opening a tab in the middle of the fight changes a large part of the window at
                // once, in both games in the same frame.
                if (frame == 150)
                    each.OpenTab(TopToggleControl.sort.lvUp);
                each.Frame();
            }
            // The loop left the twin in use, so Game is put back before its window draws.
            Game.Use();
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(twin.App), $"frame {frame}");
        }
    }

    [Fact]
    public void TheBagScrollingBesideAFightRedrawsItsCellsInTimeAndNotTheWholeWindow()
    {
        const int width = 540, height = 960;
        using var twin = GameDriver.Play();
        var bags = new[] { Game, twin }.Select(each =>
        {
            each.Use().App.Random = new Random(7);
            Battlefield.Empower((Option.hp, 1e12), (Option.allCurseResistance, 1));
            HeroControl.current.heroStatus.currentHpApply();
            // Eighty swords give the list something to scroll: 12 units a frame come to 1080 over
            // the 90 frames.
            for (var made = 0; made < 80; made++)
                Outfitter.Give(ItemGetControl.current.MakePlainItem(Category.sword, Grade.nomal, made)!.Value);
            each.ListCategory(UICategory.sword);
            each.RunUntilFight();
            return each.All<RecyclingList<InventoryCell>>().Single();
        }).ToArray();
        var (scale, corner) = Renderer.Fit(width, height);
        var tabs = Game.Find(nameof(ItemSelectToggleControl)).CanvasRect;
        // A strip one pixel high and as wide as the window, through the middle of the tabs. The
        // scale and corner of the fit turn canvas positions into window pixels.
        var between = SKRectI.Round(SKRect.Create(0, corner.Y + tabs.MidY * scale, width, 1));
        using var window = new ChangesWindow(Game.App, width, height);
        for (var frame = 0; frame < 90; frame++)
        {
            foreach (var (each, bag) in new[] { Game, twin }.Zip(bags))
            {
                // A new sword binds the cells afresh while they move.
                if (frame == 45)
                {
                    // Give acts on the game in use, so each game has to be selected first to
                    // receive its own sword.
                    each.Use();
                    Outfitter.Give(ItemGetControl.current.MakePlainItem(Category.sword, Grade.rare, 1)!.Value);
                }
                bag.Offset += 12;
                each.Frame();
            }
            Game.Use();
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(twin.App), $"frame {frame}");

            // After the first frames of the opened list, the field and the bag are redrawn apart, and the tabs between
            // them are not, while nothing but the bag moves below the field.
            if (frame is >= 10 and < 45)
                Assert.DoesNotContain(window.Damaged, area => area.IntersectsWith(between));
        }
    }

    [Theory]
    [InlineData(Local.English)]
    [InlineData(Local.Korean)]
    [InlineData(Local.Japanese)]
    [InlineData(Local.ChineseTraditional)]
    public void ANumberLeavesNothingBehindAsItPopsRisesAndFades(Local language)
    {
        using var twin = StillFieldAndTwin();
        using var window = new ChangesWindow(Game.App, 540, 960);
        Both(twin, _ => Localize.LocalChange(language));
        foreach (var type in Enum.GetValues<DamageType>())
        {
            // A number of fifteen digits and one of a single digit, at different places, so that
            // both wide and narrow areas have to be cleared.
            Both(twin, _ =>
            {
                DamageTextPool.current.ShowDam(new Vector2(-1.5f, 0), 987_654_321_987_654, type);
                DamageTextPool.current.ShowDam(new Vector2(1.5f, 0.5f), 7, type);
            });
            Frames(window, twin, 110);
        }
    }

    /// <summary>A fight in which nothing on the field moves by itself, and a twin of it to draw whole.</summary>
    private GameDriver StillFieldAndTwin()
    {
        var twin = GameDriver.Play();
        foreach (var node in twin.App.Root.Descendants().Where(node => node.Backdrop))
            node.Backdrop = false;
        Both(twin, each =>
        {
            // The seed comes before the run and the hiding after it, so both games reach the same
            // fight before its moving parts are switched off. The caller disposes of the twin.
            each.App.Random = new Random(7);
            each.RunUntilFight();
            foreach (var node in new Node[] { HeroControl.current, EnemyControl.current, BackgroundControl.current.PainLoadDeactiveObject })
                node.Active = false;
            BackgroundControl.current.Lights.lightObjects.ForEach(lamp => lamp.Active = false);
        });
        return twin;
    }

    private void Both(GameDriver twin, Action<GameDriver> act)
    {
        foreach (var each in new[] { Game, twin })
            act(each.Use());
        // Leaves Game in use, which Frames relies on when it shows the window straight afterwards.
        Game.Use();
    }

    private void Frames(ChangesWindow window, GameDriver twin, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Both(twin, each => each.Frame());
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(twin.App), $"frame {frame}");
        }
    }

    [Fact]
    public void ALampPostKeptWithTheStillSceneryGoesDarkAndLightsUpWithItsLantern()
    {
        Fortify();
        EndlessFight();

        // The first lamp stands behind the hero.
        foreach (var hero in Game.App.Root.Descendants().OfType<HeroActor>())
            hero.Alpha = 0;
        using var window = new ChangesWindow(Game.App, 270, 480);
        void Step()
        {
            // The game has to advance before the window shows it, or the colour read next would
            // belong to the previous state.
            Game.Frame();
            window.Show();
        }

        // Long enough for the scenery, posts and all, to be copied from its kept picture.
        for (var frame = 0; frame < 10; frame++)
            Step();
        var lamps = BackgroundControl.current.Lights.lightObjects;
        // Takes the first post whose foot lies well inside these bounds, so that the point read
        // beside it isn't at the edge.
        var foot = lamps.Select(lamp => lamp.Post.CanvasRect).First(foot => foot.MidX is > 60 and < 740);
        // Offsets from the middle of the post's rectangle; y grows downwards, so minus 40 is
        // higher up.
        var pole = new SKPoint(foot.MidX + 33.5f, foot.MidY - 40);
        var lit = window.ColorAt(pole);

        lamps.ForEach(lamp => lamp.On = false);
        Step();
        var dark = window.ColorAt(pole);
        // All three channels must fall, since a mere change of hue would not show that the post
        // went dark.
        Assert.True(dark.Red < lit.Red && dark.Green < lit.Green && dark.Blue < lit.Blue, $"{lit} then {dark}");

        lamps.ForEach(lamp => lamp.On = true);
        Step();
        // Must be exactly the first colour again: a leftover of the dark picture, or light added
        // twice, would change it.
        Assert.Equal(lit, window.ColorAt(pole));
    }
}
