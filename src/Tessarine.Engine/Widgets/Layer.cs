namespace Tessarine.Engine.Widgets;

/// <summary>A group that covers its parent.</summary>
public class Layer : Box
{
    public Layer(Color fill = default) : base(fill) => Width = Height = Length.Fill;
}
