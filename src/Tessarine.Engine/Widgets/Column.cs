namespace Tessarine.Engine.Widgets;

/// <summary>Children from top to bottom, stretched to its width unless they have a width or an alignment.</summary>
public class Column(float gap = 8) : Flow(gap, axis: 1);
