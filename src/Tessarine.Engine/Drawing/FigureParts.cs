namespace Tessarine.Engine;

/// <summary>Which parts of a figure a pose draws.</summary>
public enum FigureParts
{
    All,

    /// <summary>The parts that a clip moves, with every part that lies over one of them.</summary>
    Moving,

    /// <summary>The parts below every part that a clip moves: they stay at rest throughout it.</summary>
    Still,
}
