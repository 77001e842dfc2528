using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The game's buttons. Each is named after its handler, which is how tests find it.</summary>
[Engine.Drawing.PaintsInBox]
public class KvButton : Button
{
    private const string Handler = "onClick";

    protected KvButton(ButtonStyle style, LabelText text, Action? onClick, string handler) : base(style, onClick)
    {
        Name = handler.Contains("=>") ? text.Unit?.key ?? text.Plain ?? "Button" : After('.', handler);
        Caption = label = new KvLabel(text, 26) { Bold = true, TextAlign = Align.Center };
        image = new Image(null as Sprite, 36) { Active = false };
        AddChild(Content = new Row { image, label });
    }

    public KvLabel label { get; }

    /// <summary>Before the caption; hidden until <see cref="WithIcon"/>.</summary>
    public Image image { get; }

    protected Row Content { get; }

    /// <summary>The one gold action of a panel.</summary>
    public static KvButton Main(LabelText text, Action? onClick, [CallerArgumentExpression(Handler)] string name = "") =>
        new(ButtonStyles.Main, text, onClick, name);

    public static KvButton Plain(LabelText text, Action? onClick, [CallerArgumentExpression(Handler)] string name = "") =>
        new(ButtonStyles.Plain, text, onClick, name);

    public static KvButton Danger(LabelText text, Action? onClick, [CallerArgumentExpression(Handler)] string name = "") =>
        new(ButtonStyles.Danger, text, onClick, name);

    /// <summary>A square button with a picture such as "ui/plus".</summary>
    public static KvButton Icon(string icon, Action? onClick, [CallerArgumentExpression(Handler)] string name = "")
    {
        var button = new KvButton(ButtonStyles.Plain, After('/', icon), onClick, name) { Width = Theme.ControlHeight };
        button.Padding = button.Padding with { Left = 0, Right = 0 };
        button.label.SetActive(false);
        return button.WithIcon(icon);
    }

    /// <summary>The cross in a panel's corner, always named "Close".</summary>
    public static Button Close(Action onClick)
    {
        var button = new Button(ButtonStyles.Bare, onClick) { Name = "Close", Width = 56, Height = 56 };
        button.Add(new Image("ui/close", 36) { Color = Theme.Quiet });
        return button;
    }

    /// <summary>A round button with its caption below, as on the field.</summary>
    public static RoundButton Round(
        string icon, LabelText text, Action? onClick, [CallerArgumentExpression(Handler)] string name = "") =>
        new(icon, text, onClick) { Name = name.Contains("=>") ? After('/', icon) : After('.', name) };

    /// <summary>Buttons of equal width across a panel.</summary>
    public static Row Bar(params Node[] buttons)
    {
        foreach (var button in buttons.Where(button => button.Width.IsAuto))
            button.Width = Length.Fill;
        return new Row(12) { buttons.AsEnumerable() };
    }

    /// <summary>A button that cannot act, which shows its pictures faded as it shows its caption grey.</summary>
    protected bool LooksOff => !Interactable || Style == ButtonStyles.Off;

    /// <summary>How much of a picture shows on a button that cannot act.</summary>
    protected static float PictureAlpha(bool off) => off ? 0.45f : 1;

    public KvButton WithIcon(string icon)
    {
        image.Sprite = Sprite.Load(icon);
        image.SetActive(true);
        return this;
    }

    /// <summary>The lowest that a control may be, for rows of a list.</summary>
    public KvButton Small()
    {
        Height = Theme.SmallControlHeight;
        Width = Width.IsFixed && !label.Active ? Theme.SmallControlHeight : Width;
        label.FontSize = Theme.SmallText;
        image.Width = image.Height = 30;
        return this;
    }

    private static string After(char separator, string path) => path[(path.LastIndexOf(separator) + 1)..];

    protected override void Draw(Engine.Drawing.Painter painter)
    {
        base.Draw(painter);
        image.Alpha = PictureAlpha(LooksOff);
    }
}
