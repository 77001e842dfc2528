using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>The label of the whole interface. Bound to a <see cref="TextUnit"/>, it follows the language.</summary>
public class KvLabel : Label
{
    private TextUnit? unit;

    public KvLabel(LabelText text = default, float size = Theme.BodyText) : base(size: size) => Set(text);

    /// <summary>A plain text, which ends the binding.</summary>
    public string text
    {
        get => Text;
        set => Set(value);
    }

    public TextUnit? textUnit
    {
        get => unit;
        set => Set(new LabelText(value, null));
    }

    public static KvLabel Title(LabelText text = default) => new(text, Theme.TitleText) { Bold = true };

    public static KvLabel Strong(LabelText text = default, float size = Theme.BodyText) => new(text, size) { Bold = true };

    public static KvLabel Quiet(LabelText text = default, float size = Theme.SmallText) =>
        new(text, size) { Color = Theme.Quiet };

    /// <summary>Running text that wraps.</summary>
    public static KvLabel Paragraph(LabelText text = default, Align align = Align.Center) =>
        new(text) { Wrap = true, TextAlign = align };

    /// <summary>Bold with an ink outline, for text over pictures and over the field.</summary>
    public static KvLabel Outlined(LabelText text = default, float size = Theme.BodyText) =>
        new(text, size) { Bold = true, Outline = Theme.Ink, TextAlign = Align.Center };

    /// <summary>Says why a list is empty; it floats over the list.</summary>
    public static KvLabel EmptyNote(LabelText text) =>
        new(text) { Color = Theme.Quiet, Wrap = true, TextAlign = Align.Center, Floating = true, Margin = 32 };

    public void Set(LabelText value)
    {
        unit = value.Unit;
        Text = unit?.Text ?? value.Plain ?? "";
    }

    public void SetText() => Text = unit?.Text ?? Text;

    public void ResetText()
    {
        ResetFont();
        SetText();
    }
}
