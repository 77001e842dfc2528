using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public abstract partial class ItemSheet
{
    protected ItemSheet()
    {
        LockBtn = KvButton.Plain("", null).Sized(168).WithIcon("ui/lock");
        Window = new Column(12) { Fill = Theme.Panel, Border = Theme.Line, Radius = Theme.PanelRadius, CacheDrawing = true };
        (Window.Width, Window.Padding, Window.BlocksInput) = (Length.Fill, (4, 4, 4, 16), true);
    }

    /// <summary>It leads the buttons, so that it stays under the pointer when the one that extracts comes or goes.</summary>
    protected KvButton LockBtn { get; }

    protected Column Window { get; }

    protected void SetSheetView(Node view) =>
        SetView(view, new(Window, UIAnimTween.AnimType.scale, new Vector2(0.94f), Vector2.One, view));
}
