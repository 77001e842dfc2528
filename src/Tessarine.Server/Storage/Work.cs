using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Tessarine.Server.Accounts;

namespace Tessarine.Server.Storage;

/// <summary>One transaction, with its moment in time. Every hole of an interpolated statement is bound as a parameter.</summary>
internal sealed class Work(SqliteConnection connection, long now, Random chance)
{
    public const int SecondsPerDay = 86_400;

    // Files from before have nicknames folded by case alone.
    private const int FoldedNamesVersion = 2;

    private static readonly ConditionalWeakTable<SqliteConnection, ConcurrentDictionary<Type, object>> KeptByConnection = [];

    /// <summary>Unix seconds.</summary>
    public long Now => now;

    /// <summary>Days since 1970-01-01 UTC.</summary>
    public long Today => now / SecondsPerDay;

    public Random Chance => chance;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    public T? Row<T>(FormattableString sql, Func<SqliteDataReader, T> read) where T : class => Rows(sql, read).FirstOrDefault();

    public string? Text(FormattableString sql) => Value(sql) as string;

    public long? Number(FormattableString sql) => Value(sql) as long?;

    public byte[]? Bytes(FormattableString sql) => Value(sql) as byte[];

    /// <summary>
    /// One object of the type for as long as the connection lives. Before each use it must check itself against the file,
    /// which other processes and rolled-back transactions change behind its back.
    /// </summary>
    public T Kept<T>() where T : class, new() =>
        (T)KeptByConnection.GetOrCreateValue(connection).GetOrAdd(typeof(T), _ => new T());

    public void CreateSchemaIfNew()
    {
        if (Number($"PRAGMA user_version") == 0)
        {
            using var command = connection.CreateCommand();
            command.CommandText = Resources.Text("schema.sql");
            command.ExecuteNonQuery();
        }

        // Made with "IF NOT EXISTS", so that files of every age have them.
        using var additions = connection.CreateCommand();
        additions.CommandText = Resources.Text("boards.sql");
        additions.ExecuteNonQuery();

        if (Number($"PRAGMA user_version") < FoldedNamesVersion)
        {
            new AccountBook(this).Refold();
            using var version = connection.CreateCommand();
            version.CommandText = string.Create(CultureInfo.InvariantCulture, $"PRAGMA user_version = {FoldedNamesVersion}");
            version.ExecuteNonQuery();
        }
    }

    private object? Value(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select(object (value, index) => command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, [.. names]);
        return command;
    }
}
