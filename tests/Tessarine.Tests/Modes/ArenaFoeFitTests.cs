/*
 * Measures the arena figures against the field in world units. Box edges come from each loaded
 * figure, are multiplied by its scale and divided by World.UnitSize. The height of the damage
 * numbers is not computed but read from a ranking fight that NumberLane plays up to its first
 * plain or critical blow.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Modes;

/// <summary>The tall foes of the arenas stay inside the field, and the hero's numbers rise clear of their heads.</summary>
public sealed class ArenaFoeFitTests : ModeTest
{
    public ArenaFoeFitTests() => GameData.UserName = "Wren";

    // World units from the ground up to the field's top edge.
    private static readonly float FieldTop = SceneLayers.CameraRest.Y + (SceneLayers.FieldHeight / 2 / World.UnitSize);

    /// <summary>
    /// The mage has one figure without an element; each other ranking boss has one per
    /// EnemyElement.
    /// </summary>
    private static readonly string[] ArenaFoes =
    [
        .. Enum.GetValues<RankingBoss>().SelectMany(boss => boss == RankingBoss.mage
            ? [$"rankingBosses/{boss}"]
            : Enum.GetNames<EnemyElement>().Select(element => $"rankingBosses/{boss}_{element}")),
        .. Enum.GetNames<Summoner>().Select(kind => $"summoners/{kind}"),
    ];

    [Fact]
    public void TheHerosNumbersClearTheHeadOfEveryArenaFoe()
    {
        var (lowest, highest) = NumberLane();
        Assert.InRange(highest, lowest, FieldTop);
        foreach (var key in ArenaFoes)
        {
            // Figure coordinates grow downwards, so a negative Top is height above the origin: a
            // Top of -200 at a scale of 1.5 would stand 300 high before the division.
            var top = -Figure.Load(key).Box.Top * ModesScene.ArenaFoeScale / World.UnitSize;
            Assert.True(top < lowest, $"{key} stands {top} high, under numbers from {lowest}");
        }
    }

    [Fact]
    public void TheDeckBattlesBossStaysInsideTheRightEdge()
    {
        var boss = SummonBossControl.current;
        foreach (var kind in Enum.GetNames<Summoner>())
        {
            var right = boss.X + (Figure.Load($"summoners/{kind}").Box.Right * boss.Scale / World.UnitSize);
            Assert.True(right < 4, $"{kind} reaches {right}");
        }
    }

    // The lowest and highest edge of the numbers of a ranking fight's blows, over all their rise.
    private (float Lowest, float Highest) NumberLane()
    {
        var shown = new List<DamageText>();
        DamageTextPool.current.Shown += text =>
        {
            // The field fight that comes before the ranking battle can show numbers too, so a text
            // is kept only while the ranking boss is the enemy.
            if (EnemyStatus.current.enemyType == EnemyType.rankingBoss)
                shown.Add(text);
        };
        Game.Click("rankingCard/Enter");
        Game.Click("RankingUIControl/BattleStartBtnClicked");
        Game.RunUntil(() => Modes.RankingBattleStart);
        Game.RunUntil(() => shown.Any(text => text.Kind is DamageType.nomal or DamageType.critical));
        var blow = shown.First(text => text.Kind is DamageType.nomal or DamageType.critical);
        var half = blow.FontSize / 2 / World.UnitSize;
        // Y is the middle of the text, so half the font size goes each way, and the upper edge
        // gets 30 more for the rise.
        return (blow.Y - half, blow.Y + half + (30 / World.UnitSize));
    }
}
