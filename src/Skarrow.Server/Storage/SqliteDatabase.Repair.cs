/*
 * Decides at the start which file the database runs on, and keeps the copy that this choice may
 * need. OpenWhole checks the main file and, if it is damaged, moves it aside before another takes
 * its path. BackUp runs once the schema is in place, after a transaction when the interval has
 * passed, and on Dispose. It uses the shared connection, so once the constructor is done it must
 * run inside the gate.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Skarrow.Server.Storage;

// A file cut short or overwritten is set aside, never deleted, and the last whole copy takes its place.
public sealed partial class SqliteDatabase
{
    const string BackupSuffix = ".backup";
    static readonly TimeSpan BackupInterval = TimeSpan.FromMinutes(1);
    /// <summary>
    /// SQLite's write-ahead log and its index belong to one database file. They move along with it,
    /// since a log left behind could be taken for the replacement's own.
    /// </summary>
    static readonly string[] Companions = ["-wal", "-shm"];

    readonly Stopwatch sinceBackup = Stopwatch.StartNew();

    string BackupPath => path + BackupSuffix;

    SqliteConnection OpenWhole()
    {
        if (Open(path) is { } whole)
            return whole;

        string aside = SetAside();
        if (Open(BackupPath) is { } copy)
        {
            // Opening it only served to check it; it is closed before the file is copied.
            copy.Dispose();
            File.Copy(BackupPath, path);
            Repair = $"The database {path} was damaged. It was set aside as {aside}, and its copy of "
                + $"{File.GetLastWriteTimeUtc(BackupPath):yyyy-MM-dd HH:mm} UTC took its place.";
        }
        else
        {
            Repair = $"The database {path} was damaged and had no whole copy. It was set aside as {aside}, "
                + "and a new one was started.";
        }
        return Open(path) ?? throw new IOException($"The database {path} cannot be opened.");
    }

    /// <summary>Null when the file is damaged. A missing file is made.</summary>
    static SqliteConnection? Open(string file)
    {
        // Without pooling, Dispose lets go of the file at once, which SetAside relies on where
        // open files cannot be moved.
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check";
            if (check.ExecuteScalar() as string == "ok")
                return connection;
        }
        catch (SqliteException)
        {
        }
        connection.Dispose();
        return null;
    }

    string SetAside()
    {
        string aside = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
        File.Move(path, aside);
        foreach (string companion in Companions.Where(companion => File.Exists(path + companion)))
            File.Move(path + companion, aside + companion);
        return aside;
    }

    void BackUpNowAndThen()
    {
        if (sinceBackup.Elapsed > BackupInterval)
            BackUp();
    }

    /// <summary>Copies the file as it stands, beside it first, so that a full disk leaves the last copy whole.</summary>
    void BackUp()
    {
        string temporary = BackupPath + ".tmp";
        try
        {
            using (var copy = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = temporary, Pooling = false }.ToString()))
            {
                connection.BackupDatabase(copy);
            }
            File.Move(temporary, BackupPath, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            File.Delete(temporary);
        }
        // Restarts after a caught failure too, so a full disk costs one try per interval rather
        // than one per transaction.
        sinceBackup.Restart();
    }
}
