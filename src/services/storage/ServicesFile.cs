using Microsoft.Data.Sqlite;

namespace Quirkvat.Services;

/// <summary>
/// The SQLite file, opened on first use and shared with other processes. One that is damaged or is not ours is left as
/// it is, and the services stay off. Statements take their arguments as ?1, ?2 and so on.
/// </summary>
internal sealed class ServicesFile(string path, string device, TimeProvider time) : IDisposable
{
    private SqliteConnection? _connection;

    /// <summary>The key of this installation's rows.</summary>
    public string Device => device;

    /// <summary>The time as the file keeps it: seconds since 1970.</summary>
    public long Now => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Why the file cannot be used. Once set, it stays for this run.</summary>
    public string? Problem { get; private set; }

    private SqliteConnection Connection => TryOpen() ? _connection! : throw new InvalidOperationException(Problem);

    public bool TryOpen()
    {
        if (_connection is null && Problem is null)
        {
            try
            {
                Open();
            }
            catch (Exception exception)
                when (exception
                        is SqliteException
                            or IOException
                            or InvalidDataException
                            or UnauthorizedAccessException
                            or ArgumentException
                )
            {
                Problem = $"The services file {path} cannot be used: {exception.Message}";
                Dispose();
            }
        }
        return Problem is null;
    }

    public void Execute(string sql, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(string sql, params ReadOnlySpan<object?> arguments) => Scalar(sql, arguments) as long? ?? 0;

    /// <summary>The first value of the first row; null when there is none.</summary>
    public string? Text(string sql, params ReadOnlySpan<object?> arguments) => Scalar(sql, arguments) as string;

    /// <summary>All or nothing, with no other process writing in between.</summary>
    public T Atomically<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <inheritdoc cref="Atomically{T}"/>
    public void Atomically(Action work) =>
        Atomically(() =>
        {
            work();
            return true;
        });

    public void Dispose()
    {
        Problem ??= "The services have been shut down.";
        _connection?.Dispose();
        _connection = null;
    }

    private void Open()
    {
        var fullPath = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath) ?? fullPath);

        // The game waits while another process holds the lock, so it must not wait long.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = fullPath,
            Pooling = false,
            DefaultTimeout = 1,
        };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
        Execute("PRAGMA busy_timeout = 500; PRAGMA synchronous = NORMAL");

        if (Text("PRAGMA quick_check(1)") != "ok")
            throw new InvalidDataException("It is damaged.");
        if (
            Number(
                "SELECT (user_version = 0 AND EXISTS (SELECT 1 FROM sqlite_schema)) OR user_version > ?1 FROM pragma_user_version",
                Schema.Version
            ) != 0
        )
            throw new InvalidDataException("It belongs to another program, or to a later version of this one.");

        Execute("PRAGMA journal_mode = WAL");
        Atomically(() =>
        {
            // Another process may have brought it up to date meanwhile.
            var version = Number("PRAGMA user_version");
            if (version == 0)
                Execute(Schema.Tables);
            for (var from = version == 0 ? Schema.Version : version; from < Schema.Version; from++)
                Execute(Schema.Upgrades[from - 1]);
            if (version != Schema.Version)
                Execute($"PRAGMA user_version = {Schema.Version}");
            Execute(
                "INSERT INTO installations (device, first_launch) VALUES (?1, ?2) ON CONFLICT DO UPDATE SET launches = launches + 1",
                Device,
                Now
            );
        });
    }

    private object? Scalar(string sql, ReadOnlySpan<object?> arguments)
    {
        using var command = Command(sql, arguments);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
