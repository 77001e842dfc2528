using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Tessarine.Server.Storage;

/// <summary>
/// The server's SQLite file. Work runs one piece at a time, and is on disk whole, or not at all, when it ends. Reading
/// runs beside it on connections of its own, and sees what the last work to end has left.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly TimeProvider time;
    private readonly Random chance;
    private readonly string readingSettings;
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly Lock watching = new();
    private SqliteConnection? watcher;
    private long lastVersion = -1;
    private bool disposed;

    public Database(ServerOptions options)
    {
        time = options.TimeProvider;
        chance = options.Seed is { } seed ? new Random(seed) : new Random();
        PrivateFolder.Create(options.DataDir);
        var settings =
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(options.DataDir, FileName), Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        readingSettings = new SqliteConnectionStringBuilder(settings.ToString()) { Mode = SqliteOpenMode.ReadOnly }.ToString();
        try
        {
            connection.Open();
            Begin().Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Run(work => work.CreateSchemaIfNew());
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public void Run(Action<Work> job) => Run(WithoutResult(job));

    public T Run<T>(Func<Work, T> job)
    {
        turn.Wait();
        return RunInTurn(job);
    }

    public Task RunAsync(Action<Work> job) => RunAsync(WithoutResult(job));

    public async Task<T> RunAsync<T>(Func<Work, T> job)
    {
        await turn.WaitAsync();
        return RunInTurn(job);
    }

    public TimeProvider Time => time;

    public void Read(Action<Work> job) => Read(WithoutResult(job));

    /// <summary>For work that writes nothing and draws no chance: it waits for no other work.</summary>
    public T Read<T>(Func<Work, T> job)
    {
        var reader = readers.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return job(new Work(reader, time.GetUtcNow().ToUnixTimeSeconds(), Random.Shared));
        }
        finally
        {
            Return(reader);
        }
    }

    /// <summary>Whether any work, of this process or another, has changed the file since the last call.</summary>
    public bool HasChanged()
    {
        lock (watching)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            watcher ??= OpenReader();

            // Counts the changes of every connection but the one that asks.
            var version = new Work(watcher, 0, Random.Shared).Number($"PRAGMA data_version") ?? 0;
            var changed = version != lastVersion;
            lastVersion = version;
            return changed;
        }
    }

    public void Dispose()
    {
        turn.Wait();
        lock (watching)
        {
            disposed = true;
            watcher?.Dispose();
            while (readers.TryTake(out var reader))
                reader.Dispose();
        }

        connection.Dispose();
        turn.Release();
    }

    private static Func<Work, bool> WithoutResult(Action<Work> job) => work =>
    {
        job(work);
        return true;
    };

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(readingSettings);
        reader.Open();
        return reader;
    }

    private void Return(SqliteConnection reader)
    {
        lock (watching)
        {
            if (disposed)
                reader.Dispose();
            else
                readers.Add(reader);
        }
    }

    private Work Begin() => new(connection, time.GetUtcNow().ToUnixTimeSeconds(), chance);

    private T RunInTurn<T>(Func<Work, T> job)
    {
        try
        {
            // Takes the write lock at once, because the operator's commands write from another process.
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = job(Begin());
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }
}
