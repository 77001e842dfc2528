/*
 * Applies a chain of rules to one table and gathers the faults in the order of the chain. Each
 * rule runs at once, adds to the shared list and returns the same object, which is also the
 * sequence of faults. A broken rule does not stop the chain, so later rules still see the rows
 * that failed earlier ones.
 */
using System.Collections;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Lint;

/// <summary>Gathers the faults of one table from a chain of rules.</summary>
internal sealed class TableRules(ContentSources content, FileName table) : IEnumerable<ContentFault>
{
    private readonly List<ContentFault> faults = [];
    private readonly Json rows = content.Table(table);
    private readonly string file = ContentSources.PathOf(table);

    public TableRules Each(Func<Json, bool> holds, string message)
    {
        var broken = rows.Index().Where(row => !holds(row.Item));
        faults.AddRange(broken.Select(row => new ContentFault(file, $"row {row.Index + 1}", message)));
        return this;
    }

    /// <summary>
    /// The key of the fault is empty because it concerns the table and no single row.
    /// </summary>
    public TableRules Whole(Func<Json, bool> holds, string message)
    {
        if (!holds(rows))
            faults.Add(new ContentFault(file, "", message));

        return this;
    }

    /// <summary>
    /// The bound is 1, not just above 0, so 0.5 fails.
    /// </summary>
    public TableRules Positive(string column) => Each(row => row[column].AsDouble >= 1, $"\"{column}\" must be at least 1");

    public TableRules Members<T>(string column)
        where T : struct, Enum
    {
        faults.AddRange(ContentSources.NonMembers<T>(file, rows.Select(row => row[column].Text)));
        return this;
    }

    /// <summary>A table of values by level: so many rows, each with a cell for every member.</summary>
    public TableRules Filled<T>(int rowCount)
        where T : struct, Enum => Whole(all => all.Count == rowCount, $"needs {rowCount} rows").CellForEach<T>();

    public TableRules CellForEach<T>()
        where T : struct, Enum => Each(row => Enum.GetNames<T>().All(row.Has), $"needs a cell for each {typeof(T).Name}");

    /// <summary>The game's own reader accepts the table.</summary>
    public TableRules Loads(Func<Json, object> read)
    {
        // Only the reader's exception matters, so its result is dropped. Exceptions other than
        // InvalidDataException pass through to the caller.
        try
        {
            read(rows);
            return this;
        }
        catch (InvalidDataException error)
        {
            return Blame([""], error.Message);
        }
    }

    /// <summary>
    /// CountBy yields one entry for each distinct key, so a key that occurs three times is reported
    /// once.
    /// </summary>
    public TableRules NoRepeats(string column) =>
        Blame(Cells(column).CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key), "is repeated");

    /// <summary>
    /// Together the three tests make the column match the keys exactly, in any order. For keys a, b
    /// and cells a, a, d, they report a as repeated, b as having no row and d as no key.
    /// </summary>
    public TableRules OneRowEach(string column, IReadOnlyList<string> keys) => NoRepeats(column)
        .Blame(keys.Except(Cells(column)), "has no row")
        .Blame(Cells(column).Except(keys), "is no key of this table");

    public IEnumerator<ContentFault> GetEnumerator() => faults.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private IEnumerable<string> Cells(string column) => rows.Select(row => row[column].Text);

    private TableRules Blame(IEnumerable<string> keys, string message)
    {
        faults.AddRange(keys.Select(key => new ContentFault(file, key, message)));
        return this;
    }
}
