using Microsoft.Data.Sqlite;

namespace Zindora.Server.Storage;

/// <summary>Runs statements written as interpolated strings. Every hole becomes a bound parameter, never SQL text.</summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>Runs a statement and returns the number of rows that it changed.</summary>
    public int Run(FormattableString statement) => Bind(statement).ExecuteNonQuery();

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public int Number(FormattableString query) => Row(query, row => row.GetInt32(0));

    /// <summary>The first value of the first row; null when there is none.</summary>
    public string? Text(FormattableString query) => Row(query, row => row.GetString(0));

    /// <summary>The first row; the type's default when there is none.</summary>
    public T? Row<T>(FormattableString query, Func<SqliteDataReader, T> read) => Rows(query, read).FirstOrDefault();

    public T[] Rows<T>(FormattableString query, Func<SqliteDataReader, T> read)
    {
        using var reader = Bind(query).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return [.. rows];
    }

    /// <summary>Runs the server's own fixed statements.</summary>
    public void RunScript(string script)
    {
        using var command = new SqliteCommand(script, connection);
        command.ExecuteNonQuery();
    }

    public T InTransaction<T>(Func<Sql, T> work)
    {
        // IMMEDIATE, because the gift command may write from another process between our read and our write.
        Run($"BEGIN IMMEDIATE");
        try
        {
            var result = work(this);
            Run($"COMMIT");
            return result;
        }
        finally
        {
            // Some errors, a full disk among them, have already rolled the transaction back.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Run($"ROLLBACK");
        }
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection.Dispose();
    }

    private SqliteCommand Bind(FormattableString statement)
    {
        if (!prepared.TryGetValue(statement.Format, out var command))
        {
            var names = new string[statement.ArgumentCount];
            command = connection.CreateCommand();
            for (var i = 0; i < names.Length; i++)
                command.Parameters.AddWithValue(names[i] = $"@p{i}", null);
            command.CommandText = string.Format(statement.Format, names);
            prepared.Add(statement.Format, command);
        }
        for (var i = 0; i < statement.ArgumentCount; i++)
            command.Parameters[i].Value = statement.GetArgument(i) ?? DBNull.Value;
        return command;
    }
}
