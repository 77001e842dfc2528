/*
 * Keys that Input.Press turns into a back signal or a field edit.
 */
namespace Tessarine.Engine.Widgets;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
}
