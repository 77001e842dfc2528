namespace Tessarine.Engine;

/// <summary>A list that may change while it is walked. What is added during a walk waits for the next one.</summary>
internal sealed class LiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private bool hasHoles;

    public int Count => items.Count;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index < 0)
            return;
        items[index] = null;
        hasHoles = true;
    }

    public void ForEach(Action<T> call)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { } item)
                App.Guard(item, call);
        }
        if (hasHoles)
            items.RemoveAll(static item => item is null);
        hasHoles = false;
    }
}
