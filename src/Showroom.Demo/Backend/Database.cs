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
        """;

    private readonly string connectionString;

    public Database(string path)
    {
        connectionString = ConnectionStringOf(path);
        Execute($"BEGIN IMMEDIATE; {Schema} COMMIT;");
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
