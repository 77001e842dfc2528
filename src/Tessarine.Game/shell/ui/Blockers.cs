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

/// <summary>The small sign at the bottom of the screen that a bulk operation runs.</summary>
public sealed class BottomLoading : Box
{
    public BottomLoading() : base(Theme.Night, 40)
    {
        App.Publish(this);
        (Padding, Align, Margin, Active) = (12, Align.Bottom, new Insets(Bottom: 220), false);
        Add(new Spinner(56));
    }

    public static BottomLoading current => App.Find<BottomLoading>();

    public static void Loading(bool On) => current.SetActive(On);
}
