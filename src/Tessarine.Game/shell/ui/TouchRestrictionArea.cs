/*
 * Blocks input with one published layer that starts inactive. On and Off set a plain flag and keep
 * no count, so a single Off undoes several On calls.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Swallows every touch while it is on.</summary>
public sealed class TouchRestrictionArea : Layer
{
    public TouchRestrictionArea()
    {
        App.Publish(this);
        (BlocksInput, Active) = (true, false);
    }

    public static TouchRestrictionArea current => App.Find<TouchRestrictionArea>();

    public static bool isOn => current.ActiveInScene;

    public static void On() => current.SetActive(true);

    public static void Off() => current.SetActive(false);
}
