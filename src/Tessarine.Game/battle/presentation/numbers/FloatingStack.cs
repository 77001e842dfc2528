using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>Keeps the texts over a fighter readable: each new one pushes those that it would cover upwards.</summary>
internal sealed class FloatingStack
{
    // World units. Texts further apart than this belong to different fighters.
    private const float ColumnWidth = 1.2f;
    private const float LineSpacing = 1.1f;

    // More than this over one fighter at once are no longer read, only counted.
    private const int MostOverAFighter = 3;

    private readonly List<FloatingText> flying = [];

    public static void Add(FloatingText text) => App.State<FloatingStack>().MakeRoom(text);

    private static float Level(FloatingText text) => (text.Y * World.UnitSize) + text.Lift;

    private void MakeRoom(FloatingText text)
    {
        flying.Remove(text);
        flying.RemoveAll(static other => !other.Active);
        var (below, shown) = (text, 1);
        for (var i = flying.Count - 1; i >= 0; i--)
        {
            var other = flying[i];
            if (Math.Abs(other.X - text.X) > ColumnWidth || Math.Abs(other.Y - text.Y) > ColumnWidth)
                continue;

            var overlap = Level(below) + ((below.FontSize + other.FontSize) / 2 * LineSpacing) - Level(other);
            if (overlap > 0)
                other.GiveWay(other.Lift + overlap);

            if (++shown > MostOverAFighter)
                other.Retire();

            below = other;
        }

        flying.Add(text);
    }
}
