/*
 * Makes a row of slot buttons. A click only reports its slot through the callback, and the owner
 * must then call slotSelected to move the light.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Numbered buttons of which the chosen one is lit.</summary>
public sealed class PetSlotToggleControl : Row
{
    private readonly PetSlotToggle[] toggles;

    public PetSlotToggleControl(int count, Action<int> chosen)
    {
        toggles = [.. Enumerable.Range(0, count).Select(slot => new PetSlotToggle(slot, chosen))];
        Add(toggles.Select(toggle => toggle.Small().Sized(Theme.ControlHeight)));
    }

    public void slotSelected(int slotNum)
    {
        // A number that matches no button leaves them all plain.
        foreach (var (slot, toggle) in toggles.Index())
            toggle.Style = slot == slotNum ? ButtonStyles.Main : ButtonStyles.Plain;
    }

    /// <summary>
    /// Slots count from 0 but labels from 1, so slot 0 reads "1" and is named Slot0.
    /// </summary>
    private sealed class PetSlotToggle(int slotNum, Action<int> chosen)
        : KvButton(ButtonStyles.Plain, $"{slotNum + 1}", () => chosen(slotNum), $"Slot{slotNum}");
}
