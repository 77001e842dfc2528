namespace Tessarine.Engine.Widgets;

/// <summary>Children from left to right, centred vertically.</summary>
public class Row(float gap = 8) : Flow(gap, axis: 0);
