/*
 * Checks what the field puts on screen: scenery, scrolling tiles, the boss fade, damage numbers,
 * the camera and the explaining icons. A test changes state through the objects held in `current`,
 * lets game time pass with Game.Run or Game.Frame, and then reads the drawn objects back through
 * Game.All or Game.Texts. The base class starts a game for each test case and disposes of it, so
 * what a test changes in that game is not undone by hand.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Battle;

public sealed class FieldViewTests : FieldTest
{
    /// <summary>
    /// Floors 39 and 40 sit on either side of a change from set 1 to set 2, while difficulties 6
    /// and 7 show sets 7 and 8 from floor 1 on. The two rows for difficulty 6 also show that the
    /// weather goes away when effects are off.
    /// </summary>
    [Theory]
    [InlineData(0, 39, 1, false, 0)]
    [InlineData(3, 40, 2, false, 0)]
    [InlineData(5, 100, 5, false, 0)]
    [InlineData(6, 480, 7, false, 1)]
    [InlineData(6, 1, 7, true, 0)]
    [InlineData(7, 1, 8, false, 0)]
    public void TheSceneryFollowsFloorAndDifficulty(int dificulty, int floor, int set, bool effectsOff, int weathers)
    {
        GameData.EffectOff = effectsOff;
        Game.GoTo(floor, dificulty: dificulty);
        Assert.Same(BackgroundControl.BackgroundImage[set], BackgroundControl.current.Shown);
        Assert.Equal(weathers, BackgroundWeather.current.weatherObjects.Count(weather => weather.Active));
    }

    [Fact]
    public void TilesCoverTheFieldAtEveryScrollPosition()
    {
        const float half = BackgroundScrollObject.TileWidth / 2;
        const float shake = 0.2f;
        var layer = new BackgroundScrollObject(pace: 1);
        SceneLayers.current.Field.Add(layer);
        layer.move(heroSpeed: 3.7f);
        for (var frame = 0; frame < 500; frame++)
        {
            Game.Frame();
            var middles = layer.Tiles.Select(tile => tile.X).Order().ToArray();
            // Compared without a tolerance, so the three tiles have to be spaced from one position
            // by whole widths. Tiles that each added up their own movement would drift apart by
            // rounding and leave a seam.
            Assert.Equal([middles[0], middles[0] + (2 * half), middles[0] + (4 * half)], middles);
            // The row has to reach 0.2 past a view of one tile's width on both sides, so that a
            // shaking camera uncovers no edge.
            Assert.True(middles[0] - half <= -half - shake && middles[^1] + half >= half + shake, $"At {middles[0]}");
        }
    }

    [Fact]
    public void TheFadeNeverTakesInputAndAlwaysClears()
    {
        Assert.True(Game.CanClick(StatusEquipUIControl.current.statusBtn));
        Game.Run(0.5);
        StageShow.current.IntoTheBossBattleDungeon();
        Game.Run(1.9);
        // Black is complete 1.9 s after the call and gone at 3.1 s, so changing the length of the
        // fade means changing both waits.
        Assert.Equal(1, StageShow.current.blackMaskImage.Alpha);
        Game.Run(1.2);
        Assert.Equal(0, StageShow.current.blackMaskImage.Alpha);
    }

    [Fact]
    public void ThePoolOfNumbersGrowsWhenBusyAndIsFreeAgainLater()
    {
        var pool = DamageTextPool.current;
        // The bound is inclusive to ask for one number more than the pool starts with: amounts 0
        // to 30 make 31, and the extra one stays in the pool after its text has gone.
        for (var i = 0; i <= DamageTextPool.pooledItemCount; i++)
            pool.ShowDam(Vector2.Zero, i, DamageType.nomal);

        Assert.Equal(Enumerable.Range(0, 31).Select(i => $"{i}"), Game.All<DamageText>().Select(text => text.Text));
        Game.Run(1.75);
        Assert.Empty(Game.All<DamageText>());
        Assert.Equal(31, pool.pooledObject.Items.Count);
    }

    [Fact]
    public void NumbersOverAFighterAreFewApartAndBelowTheFieldHud()
    {
        var pool = DamageTextPool.current;
        foreach (var (index, type) in Enumerable.Repeat(new[] { DamageType.nomal, DamageType.critical, DamageType.element }, 4)
            .SelectMany(kinds => kinds).Index())
        {
            pool.ShowDam(new Vector2(1, 0), 12_345 + index, type);
            Game.Run(0.1);
        }

        var drawn = Game.All<DamageText>().Select(text => text.DrawnRect).Where(rect => !rect.IsEmpty).ToList();
        Assert.InRange(drawn.Count, 2, 3);
        // Pairs each number with those before it in the list. Rectangles that do not meet
        // intersect in an empty one of height 0, so they pass; those that do may share less than
        // 12 units of height.
        var pairs = drawn.Index().SelectMany(pair => drawn[..pair.Index].Select(below => SKRect.Intersect(pair.Item, below)));
        Assert.All(pairs, both => Assert.True(both.Height < 12, $"{both}"));
        var hud = Game.All<StagePips>().Single().CanvasRect;
        Assert.All(drawn, rect => Assert.True(rect.Top >= hud.Bottom, $"{rect} reaches {hud}"));
    }

    [Fact]
    public void ACriticalIsClearlyLargerThanAPlainHit()
    {
        DamageTextPool.current.ShowDam(new Vector2(-1, 0), 12_345, DamageType.nomal);
        DamageTextPool.current.ShowDam(new Vector2(1, 0), 12_345, DamageType.critical);

        var (plain, critical) = (Game.All<DamageText>().First(), Game.All<DamageText>().Last());
        Assert.Equal(plain.Text, critical.Text);
        Assert.True(critical.FontSize >= plain.FontSize * 1.4f, $"{critical.FontSize} against {plain.FontSize}");
    }

    [Fact]
    public void TheCameraClosesInAndComesBack()
    {
        var world = SceneLayers.current.Field;
        var rest = (world.CameraPosition, world.Zoom);
        CameraEffect.current.ZoomIn();
        Game.Run(0.2);
        Assert.True(world.Zoom > rest.Zoom);
        Game.Run(0.4);
        // Equality is exact, so the way back must end on the stored resting values and not merely
        // near them.
        Assert.Equal(rest, (world.CameraPosition, world.Zoom));
    }

    [Fact]
    public void GeneralAmountsAreSignedShortenedAndPutAway()
    {
        var pool = new TextObjectPool();
        SceneLayers.current.Field.Add(pool);
        pool.ShowDamage(Vector2.Zero, 10_000);
        pool.ShowGoldEffect(Vector2.Zero, 12_340);
        Assert.Equal(["-10,000", "+12.34K"], Game.Texts(nameof(TextObjectPool)));
        Game.Run(1.3);
        Assert.Empty(Game.All<TextObject>());
    }

    [Fact]
    public void KoreanNumbersShowTheirOwnUnits()
    {
        // Starting a second game makes `current` refer to its pool, so the number is looked up in
        // this driver and not in Game. The Korean unit stands for 10,000: 123,456 is 12 of them
        // and 3456.
        using var korean = GameDriver.Play(new GameOptions { Language = "ko" });
        DamageTextPool.current.ShowDam(Vector2.Zero, 123_456, DamageType.heal);
        Assert.Equal("+12만 3456", korean.All<DamageText>().Single().Text);
    }

    [Fact]
    public void TheIconsExplainThemselves()
    {
        Assert.Empty(Game.All<BuffBtn>());
        PetData.current.petValues[(int)PetSkill.hpDrain] = 2.5;
        BuffControl.current.SetBtns();
        Game.Click(Game.All<BuffBtn>().Single());
        Assert.Contains("2.5", BuffExplainView.current.ExplainLabel.Text);
        Game.Escape();

        Fortify();
        Game.GoTo(floor: 1, smallStage: 10);
        EndlessFight();
        // Both sides get the same effect, so both state buttons must open the same text.
        // EndlessFight keeps the enemy, and with it the icons, there for all four clicks.
        Hero.heroStatus.state = Enemy.status.state = CharacterStateData.state.blind;
        foreach (var (button, key) in new[]
        {
            ("HeroControl/StateBtnClicked", "blind_ex"),
            ("EnemyControl/StateBtnClicked", "blind_ex"),
            ("AntiDrainBtnClicked", "antiHpDrain"),
            ("ElementBtnClicked", $"{Enemy.element}_explain"),
        })
        {
            Game.Click(button);
            Assert.Equal(TextUnit.Get(key), Assert.IsAssignableFrom<ExplainPanel>(UIPanelControl.current.Top).ExplainLabel.Text);
            Game.Escape();
        }
    }
}
