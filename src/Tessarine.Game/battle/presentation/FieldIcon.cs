using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>A small round picture on the field that explains itself when pressed. Without a picture it is hidden.</summary>
public class FieldIcon : Button
{
    private readonly Image picture = new(sprite: null, size: 34);

    public FieldIcon(Action? onClick)
        : base(ButtonStyles.Bare, onClick)
    {
        Name = onClick?.Method.Name ?? Name;
        Width = Height = Theme.SmallControlHeight;
        Active = false;
        Add(new Box(Theme.Night.WithAlpha(0.8f), radius: 24) { Width = 46, Height = 46 });
        Add(picture);
    }

    public Sprite? Sprite
    {
        get => picture.Sprite;
        set
        {
            picture.Sprite = value;
            Active = value is not null;
        }
    }
}
