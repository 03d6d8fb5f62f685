using System.Data.Common;

namespace Skarrow.Server.Storage;

/// <summary>
/// Runs SQL written as interpolated strings. Every hole becomes a parameter, never text. The SQL is what both stores
/// understand alike, so that one statement serves each.
/// </summary>
public sealed class Transaction(DbConnection connection, DbTransaction transaction)
{
    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<DbDataReader, T> readRow)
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

    DbCommand Command(FormattableString sql)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        object[] names = [.. sql.GetArguments().Select((value, index) =>
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{index}";
            // Enumerations are kept as their numbers, which every store reads the same.
            parameter.Value = value is Enum named ? Convert.ToInt64(named) : value ?? DBNull.Value;
            command.Parameters.Add(parameter);
            return parameter.ParameterName;
        })];
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
