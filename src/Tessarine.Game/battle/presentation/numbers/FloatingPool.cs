using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>Reusable floating texts: it hands out the first free one, grows when all are busy and never shrinks.</summary>
public sealed class FloatingPool<T>
    where T : FloatingText, new()
{
    private readonly List<T> items = [];
    private readonly Node parent;

    public FloatingPool(Node parent, int count)
    {
        this.parent = parent;
        while (items.Count < count)
            Grow();
    }

    public IReadOnlyList<T> Items => items;

    public T Take() => items.Find(static item => !item.Active) ?? Grow();

    private T Grow()
    {
        var item = new T();
        items.Add(item);
        parent.Add(item);
        return item;
    }
}
