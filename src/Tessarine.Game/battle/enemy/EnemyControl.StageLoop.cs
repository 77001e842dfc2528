using Tessarine.Engine;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

// What follows a kill: the drops, the next small stage or floor, or the mode that the player has chosen.
public sealed partial class EnemyControl
{
    // A hero who falls this soon after the kill has not won it.
    private const float crossCounterDelay = 0.1f;
    private const float HandOverSeconds = 1;

    /// <summary>A kill's drops are on the field, and a mode may add one of its own.</summary>
    public event Action? Dropped;

    public void ItemDrop()
    {
        ItemDropObjectPool.current.ItemDrop(itemContainerList);
        if (status.enemyType == EnemyType.boss)
            EssenceCollectorControl.current.DropCollectorObject();

        Dropped?.Invoke();

        PlayMusic(music.field);
        Invoke(nameof(Advance), Advance, crossCounterDelay);
    }

    public void nextStage()
    {
        if (heroControl.EnterArmedMode(atFloorChange: false))
            return;

        if (!TutorialData.current.Complete)
            heroControl.ItemMoveForTutorial();

        FieldProgress.current.AfterKillWait(goNextStage());
    }

    public void nextFloor() => FieldProgress.current.AfterKillWait(goNextFloor());

    private static IEnumerator<Wait> goNextStage()
    {
        while (!TutorialData.current.Complete || InventoryData.current.inventoryFull)
            yield return Wait.NextFrame;

        heroControl.MoveToEnemy();
    }

    private static IEnumerator<Wait> goNextFloor()
    {
        while (InventoryData.current.inventoryFull)
            yield return Wait.NextFrame;

        heroControl.GoToNextFloor();
    }

    private void Advance()
    {
        if (heroControl.heroStatus.die)
            return;

        var progress = FieldProgress.current;
        if (progress.Running is { } battle)
        {
            battle.Leave();
        }
        else
        {
            var next = progress.Advance() == FieldProgress.Step.NextStage ? (Action)nextStage : nextFloor;
            progress.AfterKillStep(next, HandOverSeconds);
        }
    }
}
