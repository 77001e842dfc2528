/*
 * Edits one string at a caret and draws it together with the input method's unfinished text. Input
 * holds the focus and calls ShowFocus, Compose, Type and Edit; a click asks it for the focus. New
 * text is stored only by Replace, which ends in Refresh, and Refresh drops the layout that Draw
 * then builds again.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Text;

namespace Tessarine.Engine.Widgets;

/// <summary>A box to type into, with a caret, paste and input-method composition.</summary>
public class TextField : Control
{
    private string text = "";
    private string composition = "";
    /// <summary>
    /// An index into the UTF-16 text, from 0 to its length.
    /// </summary>
    private int caret;
    private bool allSelected;
    private (TextBlock Text, Vector2 Caret, float Width)? shown;

    public TextField()
    {
        (Height, Padding) = (Look.ControlHeight, (16, 12));
        (Fill, Radius, Border) = (Look.Field, Look.Radius, Look.Line);
    }

    /// <summary>Raised by typing and by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => text;
        set => Replace(value, value.Length);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder
    {
        get;
        init
        {
            field = value;
            value!.Color = Look.Quiet;
            value.Width = value.Height = Length.Fill;
            AddChild(value);
        }
    }

    public int MaxLength { get; set; } = 200;

    public bool DigitsOnly { get; init; }

    /// <summary>Wraps its text, and Enter starts a new line.</summary>
    public bool Multiline { get; init; }

    public bool IsFocused => Input.Current.Focused == this;

    internal bool IsComposing => composition.Length > 0;

    public void Focus() => Input.Current.SetFocus(this);

    public void Blur()
    {
        if (IsFocused)
            Input.Current.SetFocus(null);
    }

    /// <summary>
    /// Input calls this after changing its Focused, so handlers of FocusChanged already see the new
    /// IsFocused.
    /// </summary>
    internal void ShowFocus(bool focused)
    {
        Border = focused ? Look.Focus : Look.Line;
        (caret, allSelected) = (text.Length, false);
        Compose("");
        FocusChanged?.Invoke(focused);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Refresh();
    }

    internal void Type(string typed)
    {
        composition = "";
        // With everything selected, the typed text replaces the whole: it goes into an empty
        // string at 0.
        var (kept, at) = allSelected ? ("", 0) : (text, caret);
        var clean =
            string.Concat(typed.Where(c => DigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) || (Multiline && c == '\n')));
        // With 198 characters kept and a limit of 200, only 2 of 5 typed ones fit. Text set by
        // code may exceed the limit, and the lower bound then makes this 0.
        var length = Math.Clamp(MaxLength - kept.Length, 0, clean.Length);
        // A cut must not leave the first half of a surrogate pair without its second.
        if (length > 0 && char.IsHighSurrogate(clean[length - 1]))
            length--;
        Replace(kept.Insert(at, clean[..length]), at + length);
    }

    internal void Edit(Key key)
    {
        // Steps go by whole text elements, so an accent goes with its letter. At the start of the
        // text there is no element, and the default 0 keeps the caret there.
        var before = StringInfo.ParseCombiningCharacters(text[..caret]).LastOrDefault();
        var after = caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));
        switch (key)
        {
            case Key.Backspace or Key.Delete when allSelected:
                Text = "";
                break;
            case Key.Backspace:
                Replace(text.Remove(before, caret - before), before);
                break;
            case Key.Delete:
                Replace(text.Remove(caret, after - caret), caret);
                break;
            case Key.Enter when Multiline:
                Type("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            case Key.SelectAll:
                allSelected = text.Length > 0;
                break;
            default:
                // Passing the same text moves the caret and ends the selection without raising
                // Changed.
                Replace(text, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => text.Length });
                break;
        }
    }

    protected override void OnClick()
    {
        Focus();
        base.OnClick();
    }

    /// <summary>
    /// A disabled field that kept the focus would go on receiving keys from Input.
    /// </summary>
    protected override void OnDisable() => Blur();

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        var box = Padding.Shrink(Bounds);
        // Also true when nothing is laid out, as null differs from any width.
        if (shown?.Width != box.Width)
            shown = (Lay(text.Insert(caret, composition), box), Lay(text[..caret] + composition, box).End, box.Width);
        var (block, at, _) = shown.Value;

        painter.Canvas.Save();
        painter.Canvas.ClipRect(SKRect.Inflate(box, 4, 4));
        // Many lines move up just enough to show the caret's line: one ending at 130 in a box of
        // 100 gives -30. A single line is centred.
        var top = Multiline ? Math.Min(box.Height - at.Y - block.LineHeight, 0) : (box.Height - block.LineHeight) / 2;
        // While focused, text slides left to keep the caret in view: a caret at 260 in a width of
        // 200 gives -60.
        var area =
            SKRect.Create(box.Left + (IsFocused ? Math.Min(box.Width - at.X, 0) : 0), box.Top + top, block.Width, block.Size.Y);
        if (allSelected)
            painter.Box(area, 4, Look.Accent);
        block.Draw(painter, area, Vector2.Zero, IsComposing ? Look.Focus : Look.Text);
        if (IsFocused)
        {
            // Asks for another drawing, so that the caret blinks without input: 0.6 seconds on,
            // 0.4 off.
            Redraw();
            if (Time.RealNow % 1 < 0.6)
                painter.Box(SKRect.Create(area.Left + at.X, area.Top + at.Y, 2.5f, block.LineHeight), 1, Look.Focus);
        }
        painter.Canvas.Restore();
    }

    protected internal override void DrawOverChildren(Painter painter) { }

    private TextBlock Lay(string part, SKRect box) =>
        new(Paragraph.Shape(part, bold: false, rich: false), Look.BodyText + 2, Multiline ? box.Width : Unbounded);

    private void Replace(string value, int newCaret)
    {
        // Compared before the fields are overwritten; Changed comes last, so a handler reads the
        // new text and caret.
        var changed = value != text;
        (text, caret, allSelected) = (value, newCaret, false);
        Refresh();
        if (changed)
            Changed?.Invoke(text);
    }

    private void Refresh()
    {
        shown?.Text.Dispose();
        shown = null;
        Placeholder?.SetActive(text.Length + composition.Length == 0);
        Redraw();
    }
}
