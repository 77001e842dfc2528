using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>What one tab of a <see cref="TabbedPage"/> shows. It fills itself each time it opens.</summary>
public abstract class SubPage : Column
{
    protected SubPage() => (Width, Height, Active) = (Length.Fill, Length.Fill, false);

    public void Show(bool On)
    {
        Active = On;
        if (On)
            Open();
        else
            DisableCells();
    }

    public virtual void DisableCells() { }

    protected abstract void Open();
}
