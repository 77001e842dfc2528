using System.Collections;
using System.Globalization;

namespace Tessarine.Engine;

/// <summary>
/// A forgiving JSON node: whatever is missing reads as <see cref="Empty"/> (no text, 0, false, no children), so chained
/// lookups never fail. Objects keep the order of their keys. Enumerating gives an array's items or an object's values.
/// </summary>
public sealed partial class Json : IEnumerable<Json>
{
    private readonly Kind kind;
    private readonly List<Json>? items;
    private readonly OrderedDictionary<string, Json>? members;

    private Json(Kind kind, string text = "")
    {
        this.kind = kind;
        Text = text;
        items = kind == Kind.Array ? [] : null;
        members = kind == Kind.Object ? [] : null;
    }

    private enum Kind
    {
        Empty,
        Text,
        Number,
        Bool,
        Array,
        Object,
    }

    public static Json Empty { get; } = new(Kind.Empty);

    public bool IsEmpty => kind == Kind.Empty;

    public bool IsArray => kind == Kind.Array;

    public bool IsObject => kind == Kind.Object;

    /// <summary>A string's content, a number's digits, "True" or "False"; empty for anything else.</summary>
    public string Text { get; }

    public double AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float AsFloat => (float)AsDouble;

    /// <summary>Truncated toward zero, and held within the type's limits.</summary>
    public int AsInt => (int)AsDouble;

    public long AsLong =>
        long.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var exact) ? exact : (long)AsDouble;

    /// <summary>Any text but "false" and the empty one is true, "0" included.</summary>
    public bool AsBool => bool.TryParse(Text, out var flag) ? flag : Text.Length > 0;

    public int Count => items?.Count ?? members?.Count ?? 0;

    public IEnumerable<string> Keys => members?.Keys ?? Enumerable.Empty<string>();

    public IEnumerable<KeyValuePair<string, Json>> Members => members ?? Enumerable.Empty<KeyValuePair<string, Json>>();

    /// <summary>Counts the changes to this array or object itself, not those within its children.</summary>
    internal int Version { get; private set; }

    private List<Json> ItemsToChange => Changing(items) ?? throw new InvalidOperationException("The node is not an array.");

    public Json this[string key]
    {
        get => members?.GetValueOrDefault(key) ?? Empty;
        set => (Changing(members) ?? throw new InvalidOperationException("The node is not an object."))[key] = value;
    }

    /// <summary>An array's item or an object's value by position. Setting past an array's end appends.</summary>
    public Json this[int index]
    {
        get => index < 0 || index >= Count ? Empty : items?[index] ?? members!.GetAt(index).Value;
        set
        {
            if (index < Count)
                ItemsToChange[index] = value;
            else
                Add(value);
        }
    }

    public static implicit operator Json(string? text) => new(Kind.Text, text ?? "");

    public static implicit operator Json(bool flag) => new(Kind.Bool, flag.ToString());

    public static implicit operator Json(long number) => new(Kind.Number, number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator Json(double number) =>
        new(double.IsFinite(number) ? Kind.Number : Kind.Text, number.ToString(CultureInfo.InvariantCulture));

    public static Json NewObject(params ReadOnlySpan<(string Key, Json Value)> members)
    {
        var node = new Json(Kind.Object);
        foreach (var (key, value) in members)
            node[key] = value;

        return node;
    }

    public static Json NewArray() => new(Kind.Array);

    public static Json ArrayOf(IEnumerable<Json> items)
    {
        var node = NewArray();
        node.ItemsToChange.AddRange(items);
        return node;
    }

    public bool Has(string key) => members?.ContainsKey(key) ?? false;

    public void Add(Json item) => ItemsToChange.Add(item);

    public void Remove(string key) => Changing(members)?.Remove(key);

    public void RemoveAt(int index)
    {
        if (index >= 0 && index < Count)
            ItemsToChange.RemoveAt(index);
    }

    public void Clear()
    {
        Changing(items)?.Clear();
        Changing(members)?.Clear();
    }

    public IEnumerator<Json> GetEnumerator() => (items ?? members?.Values ?? Enumerable.Empty<Json>()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T Changing<T>(T children)
    {
        Version++;
        return children;
    }
}
