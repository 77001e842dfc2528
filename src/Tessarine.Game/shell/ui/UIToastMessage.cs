using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A few toasts that can show at once. A line that finds them all taken is dropped.</summary>
public sealed class UIToastMessage : Column
{
    private readonly UIToastMessageObject[] toastObjects = [new(), new(), new()];

    public UIToastMessage()
    {
        App.Publish(this);
        Add(toastObjects.AsEnumerable());
    }

    public static UIToastMessage current => App.Find<UIToastMessage>();

    public static void ShowMessage(string Text) => Array.Find(current.toastObjects, toast => !toast.Active)?.ShowMessage(Text);
}
