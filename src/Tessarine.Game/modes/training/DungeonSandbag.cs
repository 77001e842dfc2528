/*
 * Stands in for an enemy on the training ground. It stays hidden until Spawn places it where
 * enemies appear; the hero's code then moves it up through moveControl and sets nowFight. Training
 * reads that flag to decide whether blows come here, and passes them to Hit, which does not check
 * it itself.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The training ground's target.</summary>
public sealed class DungeonSandbag : Node
{
    private readonly Animator anim = new(Figure.Load("training/sandbag"));

    public DungeonSandbag()
    {
        App.Publish(this);
        moveControl = new EnemyMoveControl(this);
        this.Holding(anim).Hidden();
    }

    public static DungeonSandbag current => App.Find<DungeonSandbag>();

    public EnemyMoveControl moveControl { get; }

    /// <summary>The hero's blows go to the sandbag.</summary>
    public bool nowFight { get; set; }

    public long totalDam { get; private set; }

    public void Spawn()
    {
        Position = EnemyControl.EnemySpawnPos;
        SetActive(true);
    }

    public void Hit(long dam)
    {
        anim.Play("hit");
        anim.Flash();
        totalDam = DamageFormulas.Sum(totalDam, dam);
    }
}
