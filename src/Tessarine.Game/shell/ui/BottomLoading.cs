using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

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
