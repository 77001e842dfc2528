using Microsoft.Data.Sqlite;

namespace Tessarine.Server.Storage;

/// <summary>The server's SQLite file. Work runs one piece at a time, and is on disk whole, or not at all, when it ends.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly SqliteConnection _connection;
    private readonly SemaphoreSlim _turn = new(1, 1);
    private readonly TimeProvider _time;
    private readonly Random _chance;

    public Database(ServerOptions options)
    {
        _time = options.TimeProvider;
        _chance = options.Seed is { } seed ? new Random(seed) : new Random();
        PrivateFolder.Create(options.DataDir);
        var settings =
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(options.DataDir, FileName), Pooling = false };
        _connection = new SqliteConnection(settings.ToString());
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

    public void Dispose()
    {
        _turn.Wait();
        _connection.Dispose();
        _turn.Release();
    }

    private static Func<Work, bool> WithoutResult(Action<Work> job) => work =>
    {
        job(work);
        return true;
    };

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
