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

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly TimeProvider _time;
    private readonly Random _chance;
    private readonly string _readingSettings;
    private readonly ConcurrentBag<SqliteConnection> _readers = [];
    private readonly Lock _watching = new();
    private SqliteConnection? _watcher;
    private long _lastVersion = -1;
    private bool _disposed;

    public Database(ServerOptions options)
    {
        _time = options.TimeProvider;
        _chance = options.Seed is { } seed ? new Random(seed) : new Random();
        PrivateFolder.Create(options.DataDir);
        var settings =
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(options.DataDir, FileName), Pooling = false };
        _connection = new SqliteConnection(settings.ToString());
        _readingSettings = new SqliteConnectionStringBuilder(settings.ToString()) { Mode = SqliteOpenMode.ReadOnly }.ToString();
        try
        {
            _connection.Open();
            Begin().Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Run(work => work.CreateSchemaIfNew());
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public void Run(Action<Work> job) => Run(WithoutResult(job));

    public T Run<T>(Func<Work, T> job)
    {
        _turn.Wait();
        return RunInTurn(job);
    }

    public Task RunAsync(Action<Work> job) => RunAsync(WithoutResult(job));

    public async Task<T> RunAsync<T>(Func<Work, T> job)
    {
        await _turn.WaitAsync();
        return RunInTurn(job);
    }

    public TimeProvider Time => _time;

    public void Read(Action<Work> job) => Read(WithoutResult(job));

    /// <summary>For work that writes nothing and draws no chance: it waits for no other work.</summary>
    public T Read<T>(Func<Work, T> job)
    {
        var reader = _readers.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return job(new Work(reader, _time.GetUtcNow().ToUnixTimeSeconds(), Random.Shared));
        }
        finally
        {
            Return(reader);
        }
    }

    /// <summary>Whether any work, of this process or another, has changed the file since the last call.</summary>
    public bool HasChanged()
    {
        lock (_watching)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            _watcher ??= OpenReader();

            // Counts the changes of every connection but the one that asks.
            var version = new Work(_watcher, 0, Random.Shared).Number($"PRAGMA data_version") ?? 0;
            var changed = version != _lastVersion;
            _lastVersion = version;
            return changed;
        }
    }

    public void Dispose()
    {
        _turn.Wait();
        lock (_watching)
        {
            _disposed = true;
            _watcher?.Dispose();
            while (_readers.TryTake(out var reader))
            {
                reader.Dispose();
            }
        }

        _connection.Dispose();
        _turn.Release();
    }

    private static Func<Work, bool> WithoutResult(Action<Work> job) => work =>
    {
        job(work);
        return true;
    };

    private SqliteConnection OpenReader()
    {
        var reader = new SqliteConnection(_readingSettings);
        reader.Open();
        return reader;
    }

    private void Return(SqliteConnection reader)
    {
        lock (_watching)
        {
            if (_disposed)
            {
                reader.Dispose();
            }
            else
            {
                _readers.Add(reader);
            }
        }
    }

    private Work Begin() => new(_connection, _time.GetUtcNow().ToUnixTimeSeconds(), _chance);

    private T RunInTurn<T>(Func<Work, T> job)
    {
        try
        {
            // Takes the write lock at once, because the operator's commands write from another process.
            using var transaction = _connection.BeginTransaction(deferred: false);
            var result = job(Begin());
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }
}
