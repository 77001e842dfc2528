/*
 * Plays the chest animation on its own backdrop with an empty card callback, so nothing is drawn
 * or credited: ShowChest drops the chest, and a delayed ChestOpen opens it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A chest that drops and opens for show alone, and holds nothing. A tap sends it away.</summary>
public sealed class ChestShowEffect : Layer
{
    private const float OpenDelay = 3;

    private readonly ShowBackdrop BackgroundObject = new();
    private readonly ChestAnimAction chestAnim = new(ChestType.stage, cardOut: () => { });

    public ChestShowEffect()
    {
        var sendAway = new Control(() => BackgroundObject.SetActive(false)).Sized(Length.Fill, Length.Fill);
        Add(BackgroundObject.Holding(sendAway, chestAnim));
    }

    public void chestBtnClicked() => ShowChest();

    public void ShowChest()
    {
        BringToFront();
        BackgroundObject.SetActive(true);
        chestAnim.Arrive(thenOpen: false);
        // Arrive was told not to open the chest, so this call does it, three seconds after the
        // drop begins.
        Invoke(nameof(ChestOpen), ChestOpen, OpenDelay);
    }

    private void ChestOpen() => chestAnim.Chest_Open();
}
