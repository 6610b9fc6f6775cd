using Microsoft.Data.Sqlite;

namespace Showroom.Demo.Backend;

/// <summary>The back end's SQLite file. Statements name their arguments $1, $2 and so on.</summary>
internal sealed class Database
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY, email TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
            first_name TEXT NOT NULL, last_name TEXT NOT NULL, phone TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS wishes (
            user_id INTEGER NOT NULL REFERENCES users, prop_id INTEGER NOT NULL, UNIQUE (user_id, prop_id));
        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL REFERENCES users, prop_id INTEGER NOT NULL,
            text TEXT NOT NULL, sent TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP);
        CREATE TABLE IF NOT EXISTS usage_log (
            id INTEGER PRIMARY KEY, user_id INTEGER REFERENCES users, action TEXT NOT NULL, data TEXT NOT NULL,
            logged TEXT NOT NULL DEFAULT CURRENT_TIMESTAMP);
        CREATE TABLE IF NOT EXISTS registered_clients (clients TEXT NOT NULL, stored TEXT NOT NULL);
        """;

    private const int NotADatabase = 26;
    private const int Corrupt = 11;

    private readonly string connectionString;

    private Database(string path)
    {
        connectionString = ConnectionStringOf(path);
        if (Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
            throw new SqliteException("The file fails its integrity check.", Corrupt);

        Execute($"BEGIN IMMEDIATE; {Schema} COMMIT;");
    }

    /// <summary>
    /// Opens the folder's database, creating it if need be. A file that is not a whole database is set aside beside it,
    /// with the time in its name, and a new one is started, so that the demo still starts. That is told at once on the
    /// terminal, and to <paramref name="notify"/> for the log.
    /// </summary>
    public static Database Open(DataFolder folder, string name, Action<string> notify)
    {
        var path = folder.PathOf(name);
        using var exclusive = folder.Lock(name);
        try
        {
            if (!Directory.Exists(path))
                return new(path);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is NotADatabase or Corrupt)
        {
        }

        var aside = $"{name}.unreadable-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        foreach (var part in new[] { "", "-journal", "-wal", "-shm" })
        {
            if (File.Exists(path + part))
                File.Move(path + part, folder.PathOf(aside + part));
            else if (Directory.Exists(path + part))
                Directory.Move(path + part, folder.PathOf(aside + part));
        }

        var notice = $"The demo's database {path} could not be read and was set aside as {aside}; a new one was started.";
        notify(notice);
        Console.Error.WriteLine(notice);
        return new(path);
    }

    // Unpooled connections let go of the file as soon as a request is done with it.
    public static string ConnectionStringOf(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();

    /// <summary>Runs statements and tells how many rows they changed.</summary>
    public int Execute(string sql, params object?[] arguments) => Run(sql, arguments, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) => Run(sql, values, command =>
    {
        using var rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    });

    private T Run<T>(string sql, object?[] arguments, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return run(command);
    }
}
