namespace Tessarine.Engine.Widgets;

/// <summary>Takes up what is left of a row or a column.</summary>
public sealed class Spacer : Node
{
    protected override void Awake()
    {
        if (Parent is Row)
            Width = Length.Fill;
        else
            Height = Length.Fill;
    }
}
