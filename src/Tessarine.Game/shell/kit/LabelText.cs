using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>What a widget says: a text of the tables, which follows the language, or a plain one.</summary>
public readonly record struct LabelText(TextUnit? Unit, string? Plain)
{
    public static implicit operator LabelText(TextUnit unit) => new(unit, null);

    public static implicit operator LabelText(defaults key) => new(key, null);

    public static implicit operator LabelText(string plain) => new(null, plain);
}
