using Microsoft.Data.Sqlite;

namespace Vanterra.Server.Storage;

/// <summary>
/// One connection, for one thread at a time. Statements are prepared once and take their values as <c>?1</c>,
/// <c>?2</c> and so on.
/// </summary>
internal sealed class Sql : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string source, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
    }

    /// <summary>False after an error, such as a full disk, on which SQLite rolls back by itself.</summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    public void Run(string text, params ReadOnlySpan<object> values) => Command(text, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or null without a row.</summary>
    public object? Value(string text, params ReadOnlySpan<object> values) => Command(text, values).ExecuteScalar();

    public int? Number(string text, params ReadOnlySpan<object> values) => (int?)(long?)Value(text, values);

    public void Dispose()
    {
        foreach (SqliteCommand command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Command(string text, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(text, out SqliteCommand? command))
        {
            prepared[text] = command = new SqliteCommand(text, connection);
            for (int i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
