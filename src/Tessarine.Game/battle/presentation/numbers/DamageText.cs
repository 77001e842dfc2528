using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>One number over a fighter.</summary>
public sealed class DamageText : FloatingText
{
    /// <summary>World units between the place of a blow and its text.</summary>
    public const float AboveBlow = 0.8f;

    // Canvas units. Longer numbers are set smaller, or they would reach those of the other fighter.
    private const float WidestNumber = 220;

    private static readonly Style[] Styles =
    [
        new(Theme.Text, 38, Vector2.Zero),
        new(Theme.Gold, 56, Vector2.Zero),
        new(Color.Rgb(0x7FDCFF), 30, new Vector2(0.3f, 0)),
        new(Theme.Harm, 34, new Vector2(0, -0.3f)),
        new(Color.Rgb(0xE59BFF), 28, new Vector2(0, -0.5f)),
        new(Theme.Health, 30, new Vector2(0, -0.3f)),
    ];

    /// <summary>Canvas units from the top: the foot of the floor's name and its beads over the field.</summary>
    internal const float UnderTheFieldHud = 176;

    private Vector2 offset;

    public DamageText() => Ceiling = UnderTheFieldHud;

    public long Amount { get; private set; }

    public DamageType Kind { get; private set; }

    public void DamageShow(long dam, DamageType type, Vector2 startPos)
    {
        (Amount, Kind, Text, offset) = (dam, type, Write(dam, type), Vector2.Zero);
        if (StyleOf(type) is { } style)
        {
            (Color, offset) = (style.Color, style.Offset);
            FontSize = style.Size;
            FontSize = MathF.Round(style.Size * Math.Min(1, WidestNumber / NaturalWidth));
        }

        // A critical slams down where the others spring up.
        PopFrom = type == DamageType.critical ? 1.3f : 0;
        Launch(startPos + offset + new Vector2(0, AboveBlow), rise: 30, seconds: 1.5f, Ease.InQuart);
        FloatingStack.Add(this);
    }

    internal static Style? StyleOf(DamageType type) => Styles.ElementAtOrDefault((int)type);

    internal static string Write(long dam, DamageType type)
    {
        var text = NumberFormat.AsDrawn(NumberFormat.ToDamStr(dam));
        return type == DamageType.heal ? "+" + text : text;
    }

    internal sealed record Style(Color Color, float Size, Vector2 Offset);
}
