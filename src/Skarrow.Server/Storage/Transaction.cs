using Microsoft.Data.Sqlite;

namespace Skarrow.Server.Storage;

/// <summary>Runs SQL written as interpolated strings. Every hole becomes a parameter, never text.</summary>
public sealed class Transaction(SqliteConnection connection)
{
    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null.</summary>
    public object? Scalar(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar() is { } value and not DBNull ? value : null;
    }

    SqliteCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        object[] names = [.. sql.GetArguments().Select((value, index) =>
            command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)];
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
