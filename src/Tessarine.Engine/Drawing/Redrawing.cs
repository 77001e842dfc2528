namespace Tessarine.Engine.Drawing;

/// <summary>How much of a frame a <see cref="Renderer"/> draws.</summary>
public enum Redrawing
{
    /// <summary>Everything: the canvas holds nothing worth keeping.</summary>
    Whole,

    /// <summary>Only what changed: the canvas still shows the last frame that this renderer drew on it.</summary>
    Changes,

    /// <summary>Everything or, when nothing changed, nothing: a swapped buffer, whose old pixels are lost.</summary>
    WholeIfChanged,
}
