namespace Tessarine.Engine;

/// <summary>The fixed drawing area, which the window scales and letterboxes.</summary>
public static class Canvas
{
    public const float Width = 800;
    public const float Height = 1422;
}
