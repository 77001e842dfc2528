using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Three settings, with a gem in one for each enhancement that an item has had.</summary>
public sealed class EnhanceMarks : Row
{
    private readonly Image[] marks;

    public EnhanceMarks(float size) : base(size / 8)
    {
        marks = [.. Enumerable.Range(0, SavedItemObject.MaxEnhanceCount).Select(_ => new Image(null as Sprite, size))];
        foreach (var mark in marks)
            Add(new Box(Theme.Night, size / 2) { Border = Theme.Line, BorderWidth = 2 }.Sized(size, size).Holding(mark));
    }

    public Image this[int index] => marks[index];

    public void Show(Sprite gem, int count)
    {
        foreach (var (index, mark) in marks.Index())
        {
            mark.KillTweens();
            (mark.Sprite, mark.Color, mark.Scale, mark.Active) = (gem, Color.White, 1, index < count);
        }
    }
}
