using Microsoft.Data.Sqlite;

namespace DariVor.Engine;

/// <summary>The store's one table in an SQLite file. Every fault is thrown.</summary>
/// <param name="isLookOnly">
/// Opened only to be read: the file must exist, and closing it leaves the file and its journal as they are. A
/// connection that may write folds the journal into the file when it closes, and deletes it.
/// </param>
internal sealed class SaveDatabase(string path, bool isLookOnly = false) : IDisposable
{
    private readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = isLookOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 1,
        }.ToString()
    );

    /// <summary>Opens the file, creating it if need be, and gives its rows; null if it has no table yet.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public Dictionary<string, StoredValue>? Open()
    {
        const int MalformedSchema = 1;
        const int Corrupt = 11;
        const int NotADatabase = 26;
        try
        {
            connection.Open();
            if (Run("PRAGMA quick_check") is string verdict and not "ok")
                throw new InvalidDataException(verdict);
            return Run("SELECT 1 FROM sqlite_schema WHERE name = 'store'") is null ? null : ReadRows();
        }
        catch (SqliteException e) when (e.SqliteErrorCode is MalformedSchema or Corrupt or NotADatabase)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    public void PrepareForWriting() =>
        Run(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS store (key TEXT PRIMARY KEY, value) WITHOUT ROWID;
            """
        );

    public void Write(StoreChanges changes)
    {
        using var transaction = connection.BeginTransaction();
        if (changes.ClearFirst)
            Run("DELETE FROM store");
        foreach (var (key, value) in changes.Values)
        {
            if (value is { } kept)
                Run("INSERT OR REPLACE INTO store VALUES ($0, $1)", key, ToColumn(kept));
            else
                Run("DELETE FROM store WHERE key = $0", key);
        }
        transaction.Commit();
    }

    public void CopyTo(string newFile) => Run("VACUUM INTO $0", newFile);

    public void Dispose() => connection.Dispose();

    // SQLite has no NaN, so that one float is kept as NULL.
    private static object ToColumn(StoredValue value) =>
        value switch
        {
            { Int: { } number } => number,
            { Float: { } number } when !float.IsNaN(number) => (double)number,
            { Text: { } text } => text,
            _ => DBNull.Value,
        };

    private static StoredValue FromColumn(object column) =>
        column switch
        {
            long number => new(Int: int.CreateSaturating(number)),
            double number => new(Float: (float)number),
            string text => new(Text: text),
            _ => new(Float: float.NaN),
        };

    private Dictionary<string, StoredValue> ReadRows()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM store";
        using var reader = command.ExecuteReader();
        var rows = new Dictionary<string, StoredValue>();
        while (reader.Read())
            rows[reader.GetString(0)] = FromColumn(reader.GetValue(1));
        return rows;
    }

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command.ExecuteScalar();
    }
}
