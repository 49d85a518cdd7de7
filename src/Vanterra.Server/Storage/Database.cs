using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Vanterra.Server.Storage;

/// <summary>One writer, and as many readers beside it as there are threads that read.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string? path;
    private readonly CommitQueue writer;
    private readonly ConcurrentBag<Sql> idleReaders = [];

    /// <param name="folder">Without one, the database lives in memory.</param>
    /// <exception cref="StartupException">The database is damaged, too new or out of reach.</exception>
    public Database(string? folder)
    {
        path = folder is null ? null : Path.GetFullPath(Path.Combine(folder, "vanterra.db"));
        Sql? sql = null;
        try
        {
            sql = Open(path);
            // A short log keeps each checkpoint's copy small, however many players the file holds.
            sql.Run(
                "PRAGMA page_size = 8192; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 100"
            );
            Schema.BringUpToDate(sql);
            SigningKey = new Store(sql).SigningKey();
            writer = new CommitQueue(sql);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            sql?.Dispose();
            throw error is SqliteException { SqliteErrorCode: Corrupt or NotADatabase }
                ? Schema.Damaged(path!, error.Message, error)
                : new StartupException($"The database {path} can't be opened: {error.Message}", error);
        }
    }

    public byte[] SigningKey { get; }

    /// <summary>Completes when the change is on disk. If the work throws, nothing of it remains.</summary>
    public Task ChangeAsync(Action<Store> work) => writer.RunAsync(work);

    public Task ReadAsync(Action<Store> work)
    {
        // A database in memory has only the one connection.
        if (path is null)
            return writer.RunAsync(work);

        if (!idleReaders.TryTake(out Sql? reader))
            reader = new Sql(path, SqliteOpenMode.ReadOnly);
        try
        {
            work(new Store(reader));
            return Task.CompletedTask;
        }
        finally
        {
            idleReaders.Add(reader);
        }
    }

    public void Dispose()
    {
        // The writer goes last: the last connection folds the log into the database file.
        while (idleReaders.TryTake(out Sql? reader))
            reader.Dispose();
        writer.Dispose();
    }

    private static Sql Open(string? path)
    {
        if (path is null)
            return new Sql(":memory:", SqliteOpenMode.Memory);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // A journal is left only by a crash during the very first write, and only a writer can undo that.
        if (File.Exists(path) && !File.Exists(path + "-journal"))
            Schema.Inspect(path);
        return new Sql(path, SqliteOpenMode.ReadWriteCreate);
    }
}
