/*
 * Applies one on/off state to two opposed sets of nodes and to a tint shared by a picture and a
 * label, all within Show. The state is not stored, so the targets keep their initial look until
 * Show first runs.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Switches objects and tints with a toggle: bind <see cref="Show"/> to its event.</summary>
public sealed class KvToggle
{
    public Node[] OnObjs { get; init; } = [];

    public Node[] OffObjs { get; init; } = [];

    public Color OnColor { get; init; } = Color.White;

    public Color OffColor { get; init; } = Color.Gray;

    public Image? image { get; init; }

    public Label? text { get; init; }

    public void Show(bool On)
    {
        Array.ForEach(OnObjs, node => node.SetActive(On));
        Array.ForEach(OffObjs, node => node.SetActive(!On));
        image?.Color = On ? OnColor : OffColor;
        text?.Color = On ? OnColor : OffColor;
    }
}
