using Microsoft.Data.Sqlite;

namespace Torvane.Engine;

/// <summary>One SQLite file of store entries.</summary>
internal sealed class StoreDatabase : IDisposable
{
    private const int ReadOnlyError = 8;
    private const int CorruptError = 11;
    private const int CannotOpenError = 14;
    private const int NotADatabaseError = 26;

    private static readonly string[] Companions = ["-wal", "-shm"];

    private readonly SqliteConnection connection;

    private StoreDatabase(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>Opens the file for a commit each frame: commits go to a write-ahead log and do not wait for the disk.</summary>
    public static StoreDatabase OpenLive(string path)
    {
        var database = new StoreDatabase(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            database.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return database;
        }
        catch (SqliteException)
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Writes all entries into a new, self-contained file.</summary>
    public static void Create(string path, StoreEntries entries)
    {
        using var database = new StoreDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Run("PRAGMA journal_mode = MEMORY");
        database.Write(entries, entries.Keys);
    }

    /// <summary>
    /// Checks and reads a whole file without changing it. Every entry comes back marked as changed. What is damaged throws an exception
    /// that <see cref="IsDamage(Exception)"/> knows; any other exception says only that the file cannot be read for now.
    /// </summary>
    public static StoreEntries Read(string path)
    {
        // SQLite would take an empty file for a new database and delete the log beside it.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 } file)
        {
            throw new InvalidDataException(File.Exists(path) ? "the file is empty" : "the log has no file");
        }

        var missing = Companions.Where(suffix => !File.Exists(path + suffix)).ToList();
        try
        {
            return ReadSource(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is ReadOnlyError or CannotOpenError && !HasLog(path))
        {
            // A read-only folder has no room for the log's index, which a file without a log can do without.
            return ReadSource(new Uri(file.FullName).AbsoluteUri + "?immutable=1");
        }
        catch (SqliteException error) when (!IsDamage(error))
        {
            // Nothing that a failed look leaves behind, such as an index begun on a full disk, outlasts it.
            missing.ForEach(suffix => DeleteQuietly(path + suffix));
            throw;
        }
    }

    /// <summary>Writes the given keys in one transaction; a key without a value is deleted.</summary>
    public void Write(StoreEntries entries, IEnumerable<StoreKey> keys)
    {
        using var transaction = connection.BeginTransaction();

        // Made inside the transaction, so that a file that never got its contents cannot pass for an empty save.
        Run("CREATE TABLE IF NOT EXISTS entries (store TEXT NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (store, name))");
        foreach (var key in keys)
        {
            var value = entries.Get(key);
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM entries WHERE store = $store AND name = $name"
                : "INSERT OR REPLACE INTO entries VALUES ($store, $name, $value)";
            command.Parameters.AddWithValue("$store", key.Store);
            command.Parameters.AddWithValue("$name", key.Name);
            command.Parameters.AddWithValue("$value", value ?? "");
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Moves the log into the file and waits for the disk, so that a power cut loses nothing.</summary>
    public void Sync() => Run("PRAGMA wal_checkpoint(TRUNCATE)");

    public void Dispose() => connection.Dispose();

    /// <summary>What SQLite finds corrupt or not a database, or what fails the store's own checks; not a disk that is full or locked.</summary>
    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: CorruptError or NotADatabaseError };

    public static bool HasLog(string path) => new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove {path}: {error.Message}");
        }
    }

    private static StoreEntries ReadSource(string source)
    {
        using var database = new StoreDatabase(source, SqliteOpenMode.ReadOnly);
        if (database.Run("PRAGMA integrity_check") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        // A sound file without the table, or with other columns, is not one that this store wrote.
        if (database.Run("SELECT group_concat(name, ',') FROM pragma_table_info('entries')") is not "store,name,value")
        {
            throw new InvalidDataException("the file holds no entries");
        }

        using var command = database.connection.CreateCommand();
        command.CommandText = "SELECT store, name, value FROM entries";
        using var rows = command.ExecuteReader();
        var entries = new StoreEntries();
        while (rows.Read())
        {
            // SQLite checks its own structure only: the end of a long value can be zeroed without its noticing. Such a value is
            // damage of its key, which the folder finds with the values that cannot be read as their kinds.
            entries.Set(new StoreKey(rows.GetString(0), rows.GetString(1)), rows.GetString(2));
        }

        return entries;
    }

    private object? Run(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
