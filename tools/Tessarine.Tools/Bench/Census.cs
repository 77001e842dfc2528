using System.Collections.Concurrent;
using System.Reflection;
using Tessarine.Engine;

namespace Tessarine.Tools.Bench;

/// <summary>What one game holds on to. Unlike the size of the heap, it does not depend on what else the process runs.</summary>
/// <param name="Objects">The game's own objects, collections and texts.</param>
/// <param name="Listeners">The delegates among them.</param>
/// <param name="PendingCalls">Timers, tweens and per-frame nodes.</param>
public sealed record Census(int Objects, int Listeners, int PendingCalls)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static Census Of(App app)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object?>([app]);
        var listeners = 0;
        while (pending.TryPop(out var next))
        {
            if (next is null || (!next.GetType().IsValueType && !seen.Add(next)))
                continue;
            listeners += (next as Delegate)?.GetInvocationList().Length ?? 0;
            foreach (var held in HeldBy(next))
                pending.Push(held);
        }
        return new Census(seen.Count, listeners, app.PendingWork);
    }

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        // Art belongs to the process.
        Sprite => [],
        Delegate listener => listener.GetInvocationList().Select(each => each.Target),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => Fields.GetOrAdd(holder.GetType(), FieldsOf).Select(field => field.GetValue(holder)),
    };

    private static FieldInfo[] FieldsOf(Type type) => IsFollowed(type)
        ? [.. type.GetFields(OwnFields).Where(field => !field.FieldType.IsPrimitive), .. FieldsOf(type.BaseType!)]
        : [];

    private static bool IsFollowed(Type type) => type.FullName is { } name
        && (name.StartsWith("Tessarine.Engine.") || name.StartsWith("Tessarine.Game.")
            || name.StartsWith("System.Collections.") || name.StartsWith("System.ValueTuple"));
}
