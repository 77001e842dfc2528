using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Three settings, with a gem in one for each enhancement that an item has had.</summary>
public sealed class EnhanceMarks : Row
{
    /// <summary>A faint gem tells an empty setting from an empty socket.</summary>
    private const float HintAlpha = 0.22f;

    private readonly Image[] hints;
    private readonly Image[] marks;

    public EnhanceMarks(float size) : base(size / 8)
    {
        (hints, marks) = (Images(size * 0.7f), Images(size));
        foreach (var (hint, mark) in hints.Zip(marks))
            Add(new Box(Theme.Night, size / 2) { Border = Theme.Line, BorderWidth = 2 }.Sized(size, size).Holding(hint, mark));
    }

    public Image this[int index] => marks[index];

    public void Show(Sprite gem, int count)
    {
        foreach (var (index, mark) in marks.Index())
        {
            (hints[index].Sprite, hints[index].Alpha) = (gem, HintAlpha);
            mark.KillTweens();
            (mark.Sprite, mark.Color, mark.Scale, mark.Active) = (gem, Color.White, 1, index < count);
        }
    }

    private static Image[] Images(float size) =>
        [.. Enumerable.Range(0, SavedItemObject.MaxEnhanceCount).Select(_ => new Image(null as Sprite, size))];
}
