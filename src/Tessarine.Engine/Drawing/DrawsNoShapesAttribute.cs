namespace Tessarine.Engine.Drawing;

/// <summary>
/// Says that a widget draws only pictures and text, as a sprite view does, and no smoothed shape of its own: its pixels
/// come out the same wherever the damage of a frame cuts it, so it need not be redrawn whole.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DrawsNoShapesAttribute : Attribute;
