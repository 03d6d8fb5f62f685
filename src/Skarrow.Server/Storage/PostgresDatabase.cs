using System.Runtime.CompilerServices;
using Npgsql;

namespace Skarrow.Server.Storage;

/// <summary>
/// A PostgreSQL database that several servers share. Each transaction takes a pooled connection of its own, so they
/// run side by side; what must not interleave is guarded by the statements themselves.
/// </summary>
public sealed class PostgresDatabase : IDatabase
{
    // The same tables and columns as the SQLite store's, so that one set of statements serves both. SQLite numbers the
    // rows of a table in the order they came, as "rowid"; here that is a column of its own.
    const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            rowid BIGINT GENERATED ALWAYS AS IDENTITY UNIQUE,
            id TEXT PRIMARY KEY,
            name TEXT,
            banned BOOLEAN NOT NULL DEFAULT FALSE,
            admin BOOLEAN NOT NULL DEFAULT FALSE,
            creator BOOLEAN NOT NULL DEFAULT FALSE);
        CREATE TABLE IF NOT EXISTS credentials (
            kind BIGINT NOT NULL,
            secret_hash TEXT NOT NULL,
            player TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (kind, secret_hash));
        CREATE INDEX IF NOT EXISTS credentials_by_player ON credentials (player);
        CREATE TABLE IF NOT EXISTS sign_ins (
            rowid BIGINT GENERATED ALWAYS AS IDENTITY UNIQUE,
            token_hash TEXT PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS sign_ins_by_player ON sign_ins (player);
        CREATE TABLE IF NOT EXISTS saves (
            player TEXT NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS revisions (
            player TEXT PRIMARY KEY REFERENCES players,
            revision BIGINT NOT NULL,
            writes TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (
            id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players,
            product TEXT NOT NULL,
            receipt TEXT NOT NULL,
            delivered BOOLEAN NOT NULL DEFAULT FALSE);
        CREATE INDEX IF NOT EXISTS purchases_by_player ON purchases (player);
        """;

    // Two servers starting at once would race to make the same tables, so the first holds this while it does.
    const long SchemaLock = 0x536B6172726F77;

    readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        source = NpgsqlDataSource.Create(connectionString);
        Transact(sql =>
        {
            sql.Execute($"SELECT pg_advisory_xact_lock({SchemaLock})");
            return sql.Execute(FormattableStringFactory.Create(Schema));
        });
    }

    public T Transact<T>(Func<Transaction, T> work)
    {
        using var connection = source.OpenConnection();
        using var transaction = connection.BeginTransaction();
        var result = work(new Transaction(connection, transaction));
        transaction.Commit();
        return result;
    }

    public void Dispose() => source.Dispose();
}
