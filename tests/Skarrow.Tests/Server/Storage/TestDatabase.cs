using Npgsql;
using Skarrow.Server.Storage;

namespace Skarrow.Tests.Server.Storage;

public enum StoreKind { Sqlite, Postgres }

/// <summary>
/// An empty store of either kind. PostgreSQL's come from the server that <see cref="Variable"/> names, each in a
/// schema of its own; without it, a test on PostgreSQL is skipped and says so.
/// </summary>
public sealed class TestDatabase : IDisposable
{
    public const string Variable = "SKARROW_TEST_POSTGRES";

    readonly string? server = Environment.GetEnvironmentVariable(Variable);
    readonly string? schema;
    readonly TemporaryFolder folder;

    public TestDatabase(StoreKind kind)
    {
        if (kind == StoreKind.Postgres)
        {
            Assert.SkipWhen(string.IsNullOrEmpty(server), $"{Variable} names no PostgreSQL server to test against.");
            schema = $"test_{Guid.NewGuid():N}";
            Run($"CREATE SCHEMA {schema}");
            ConnectionString = new NpgsqlConnectionStringBuilder(server) { SearchPath = schema }.ToString();
        }
        folder = new TemporaryFolder();
    }

    public string Folder => folder.Path;

    /// <summary>Null for SQLite, whose file lies in the <see cref="Folder"/>.</summary>
    public string? ConnectionString { get; }

    public IDatabase Open() =>
        ConnectionString is null ? new SqliteDatabase(Folder) : new PostgresDatabase(ConnectionString);

    public void Dispose()
    {
        if (schema is not null)
            Run($"DROP SCHEMA {schema} CASCADE");
        folder.Dispose();
    }

    void Run(string sql)
    {
        using var source = NpgsqlDataSource.Create(server!);
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
