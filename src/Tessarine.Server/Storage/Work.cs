using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tessarine.Server.Storage;

/// <summary>One transaction, with its moment in time. Every hole of an interpolated statement is bound as a parameter.</summary>
internal sealed class Work(SqliteConnection connection, long now, Random chance)
{
    public const int SecondsPerDay = 86_400;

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
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public T? Row<T>(FormattableString sql, Func<SqliteDataReader, T> read) where T : class => Rows(sql, read).FirstOrDefault();

    public string? Text(FormattableString sql) => Value(sql) as string;

    public long? Number(FormattableString sql) => Value(sql) as long?;

    public byte[]? Bytes(FormattableString sql) => Value(sql) as byte[];

    public void CreateSchemaIfNew()
    {
        if (Number($"PRAGMA user_version") == 0)
        {
            using var command = connection.CreateCommand();
            command.CommandText = Resources.Text("schema.sql");
            command.ExecuteNonQuery();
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
