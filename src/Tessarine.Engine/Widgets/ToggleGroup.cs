/*
 * Collects the toggles that add themselves through their Group initialiser, and turns off the rest
 * when one goes on.
 */
namespace Tessarine.Engine.Widgets;

/// <summary>Toggles that exclude each other.</summary>
public sealed class ToggleGroup
{
    public List<Toggle> Toggles { get; } = [];

    internal void TurnOffOthers(Toggle chosen)
    {
        foreach (var toggle in Toggles)
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
