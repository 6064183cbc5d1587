/*
 * Runs SQL for the backend over one connection that is kept until disposal. Execute and the users
 * of Query all pass through Query, which holds the lock from opening the connection to reading the
 * last row, so statements from several threads run one after another. The first call opens the
 * file, applies the schema and, if SQLite reports damage, moves the file away and tries once more.
 * After Dispose, Query throws instead of opening the file again.
 */
using Microsoft.Data.Sqlite;

namespace Quorvel.LocalServices.Backend;

/// <summary>The backend's SQLite file, opened on first use. Values reach a statement only as its parameters $1, $2 and so on.</summary>
internal sealed class LocalDatabase(string path) : IDisposable
{
    public const string FileName = "backend.db";

    /// <summary>In place of a path: a database that lasts as long as this object, and leaves no file.</summary>
    public const string InMemory = ":memory:";

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Runs at each opening, so each statement must bear repeating. An existing table is left as it
    /// is: a column added here does not reach a file that already has the table. The key of scores
    /// allows one row per player on each board.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY, account TEXT UNIQUE, is_logged_in INTEGER NOT NULL DEFAULT 0,
            nick TEXT NOT NULL DEFAULT '', cloud_save TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS scores (
            gig TEXT NOT NULL, club TEXT NOT NULL, user INTEGER NOT NULL REFERENCES users,
            score INTEGER NOT NULL, smileys INTEGER NOT NULL, difficulty INTEGER NOT NULL,
            PRIMARY KEY (gig, club, user));
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY, title TEXT NOT NULL, message TEXT NOT NULL, context TEXT NOT NULL DEFAULT '');
        """;

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _isDisposed;

    /// <summary>
    /// Rows that the statement may return are read and dropped.
    /// </summary>
    public void Execute(string sql, params object[] values) => Query(sql, _ => 0, values);

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object[] values)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            // If opening throws, the field stays null and the next call tries again.
            using var command = (_connection ??= OpenOrStartAfresh()).CreateCommand();
            command.CommandText = sql;
            for (var i = 0; i < values.Length; i++)
            {
                // Names count from 1 while the array counts from 0, so the first value becomes $1
                // and the second $2.
                command.Parameters.AddWithValue($"${i + 1}", values[i]);
            }

            using var reader = command.ExecuteReader();
            // Rows are copied out because the reader closes on return. No match gives an empty
            // list, not null.
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(readRow(reader));
            }

            return rows;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // Set even if no connection was ever opened, so a later Query cannot open one.
            _isDisposed = true;
            _connection?.Dispose();
        }
    }

    private SqliteConnection OpenOrStartAfresh()
    {
        // Only these two error codes replace the file. Other failures, such as a locked database,
        // reach the caller and leave it in place.
        try
        {
            return Open();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            Log.Warning($"{FileName} is damaged. It is kept as {FileName}.damaged, and a new one is begun.");
            // Overwrites an earlier damaged copy, so only the latest one is kept.
            File.Move(path, path + ".damaged", overwrite: true);
            return Open();
        }
    }

    private SqliteConnection Open()
    {
        // SQLite gives its journal files the mode of the database, which it would create readable by all.
        if (path != InMemory)
        {
            PrivateFiles.Prepare(path);
            Array.ForEach(["-wal", "-shm"], journal => PrivateFiles.Restrict(path + journal));
        }

        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // SQLite reads the file lazily, so damage may show only when the schema runs. That is
            // why this belongs inside the try.
            using var command = connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            // Lets go of the file before OpenOrStartAfresh tries to move it.
            connection.Dispose();
            throw;
        }
    }
}
