using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Modes;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Battle;

/// <summary>A game on the main field, with a record of the numbers that its fights show.</summary>
public abstract class FieldTest : IDisposable
{
    protected FieldTest() => Numbers = Record();

    protected GameDriver Game { get; } = GameDriver.Play();

    protected List<Number> Numbers { get; }

    protected HeroControl Hero => Game.App.Get<HeroControl>()!;

    protected EnemyControl Enemy => Game.App.Get<EnemyControl>()!;

    protected DungeonControl Modes => Game.App.Get<DungeonControl>()!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<Number> Record()
    {
        var numbers = new List<Number>();
        DamageTextPool.current.Shown += text =>
            numbers.Add(new Number(Math.Round(Time.Now, 4), text.Kind, text.Amount, text.X < 0));
        return numbers;
    }

    /// <summary>A hero that no enemy of the first difficulties can hurt much or put an effect on.</summary>
    protected void Fortify(params (Option Option, double Value)[] more)
    {
        Game.Use();
        Battlefield.Empower([(Option.hp, 1e12), (Option.allCurseResistance, 1), .. more]);
        Hero.heroStatus.currentHpApply();
    }

    /// <summary>Waits for a fight, and makes its enemy last.</summary>
    protected void EndlessFight()
    {
        Game.RunUntilFight();
        Enemy.status.currentHp = Enemy.status.hp = long.MaxValue;
    }

    protected double[] BlowsOnHero() => Blows(onHero: true, DamageType.heroHit);

    protected double[] BlowsOnEnemy() => Blows(onHero: false, DamageType.nomal);

    private double[] Blows(bool onHero, DamageType plain) =>
    [
        .. Numbers.Where(each => each.OnHero == onHero && (each.Kind == plain || each.Kind == DamageType.critical))
            .Select(each => each.At),
    ];

    protected readonly record struct Number(double At, DamageType Kind, long Amount, bool OnHero);
}
