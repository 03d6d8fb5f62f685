using Microsoft.Data.Sqlite;

namespace Skarrow.Server.Storage;

/// <summary>
/// The embedded store: one SQLite file. Transactions run one at a time, each durable when it ends. A copy of the file,
/// taken while it is in use, is renewed now and then, so that a damaged file can be replaced by a recent whole one.
/// </summary>
public sealed partial class SqliteDatabase : IDatabase
{
    public const string FileName = "skarrow.db";

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            name TEXT,
            banned INTEGER NOT NULL DEFAULT 0,
            admin INTEGER NOT NULL DEFAULT 0,
            creator INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS credentials (
            kind INTEGER NOT NULL,
            secret_hash TEXT NOT NULL,
            player TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (kind, secret_hash));
        CREATE INDEX IF NOT EXISTS credentials_by_player ON credentials (player);
        CREATE TABLE IF NOT EXISTS sign_ins (
            token_hash TEXT PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players,
            expires INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sign_ins_by_player ON sign_ins (player);
        CREATE TABLE IF NOT EXISTS saves (
            player TEXT NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            PRIMARY KEY (player, key)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS revisions (
            player TEXT PRIMARY KEY REFERENCES players,
            revision INTEGER NOT NULL,
            writes TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            player TEXT NOT NULL REFERENCES players,
            product TEXT NOT NULL,
            receipt TEXT NOT NULL,
            delivered INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS purchases_by_player ON purchases (player);
        COMMIT;
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly string path;

    public SqliteDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, FileName);
        connection = OpenWhole();
        using var command = connection.CreateCommand();
        command.CommandText = Schema;
        command.ExecuteNonQuery();
        BackUp();
    }

    /// <summary>What was done about a damaged file at the start, in plain words; null when the file was whole.</summary>
    public string? Repair { get; private set; }

    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(new Transaction(connection, transaction));
            transaction.Commit();
            BackUpNowAndThen();
            return result;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            BackUp();
            connection.Dispose();
        }
    }
}
