/*
 * Runs the game on a disk that is full and on a database folder that is read-only, using real
 * mounts inside a temporary folder. Mount makes the file system and notes where, and Dispose
 * unmounts it before the folder is deleted. Both tests are skipped where mounting is not possible.
 */
using Skarrow.Desktop.Host;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Server.Storage;

namespace Skarrow.Tests.Desktop;

/// <summary>A data folder on file systems of its own: one small enough to fill, one that cannot be written.</summary>
public sealed class DiskTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("skarrow-disk-").FullName;
    /// <summary>
    /// Set only after a mount has succeeded, so Dispose never tries to unmount what was not
    /// mounted.
    /// </summary>
    string? mounted;

    string DataFolder => Path.Combine(folder, "data");

    public void Dispose()
    {
        // Lazily, as a file that the full disk kept from flushing may wait for the collector to be closed.
        if (mounted is not null)
            Disks.Run("umount", "--lazy", mounted);
        // Has to come after the unmount, as a mount point cannot be removed while it is in use.
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_full_disk_is_named_when_buying_and_quitting_leaves_no_half_written_file_and_keeps_every_save()
    {
        // Mounted before the game starts, so that the data folder is created on the 8 MB disk.
        Mount(folder, "-t", "tmpfs", "-o", "size=8m", "tmpfs", folder);
        using var stage = new Stage();
        var player = stage.Start(options => options with { DataFolder = DataFolder }).ReachMenu();
        PlayerOperations.Instance.AddMoney(5000, withoutMissionIncrease: true, withoutBonus: true);
        var save = PlayerOperations.Instance.SaveData();
        player.WaitFor("the save", () => save.IsCompleted);
        float money = PlayerOperations.Instance.money;

        string filler = Path.Combine(folder, "filler");
        Disks.Fill(filler);
        player.ExpectError("");
        player.Click("Store");
        player.Pay("money_5k");
        player.WaitForText("The disk that holds the server's data is full");
        player.Click("Ok");
        player.Click("Back");
        player.Click("QuickPlay");
        player.WaitForText($"The disk that holds {DataFolder} is full");
        player.Quit();

        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
        // The room is given back before the relaunch, which then has to find the last completed
        // save.
        File.Delete(filler);
        player.Launch();
        player.ReachMenu();
        // The purchase tried on the full disk must not show in this sum.
        Assert.Equal(money, PlayerOperations.Instance.money, 0.01f);
    }

    [Fact]
    public void A_database_that_cannot_be_written_is_refused_in_plain_words_before_the_game_starts()
    {
        using var stage = new Stage();
        // A first run creates the server folder and its database, so that there is something to
        // mount.
        var player = stage.Start(options => options with { DataFolder = DataFolder }).ReachMenu();
        player.Quit();
        string server = Path.Combine(DataFolder, GameRun.ServerFolder);
        // Binding the folder onto itself makes it a mount of its own, which the next step can turn
        // read-only without touching the rest of the disk.
        Mount(server, "--bind", server, server);
        Assert.True(Disks.Run("mount", "-o", "remount,ro,bind", server));

        var refusal = Assert.Throws<StartupException>(() => new GameRun(player.Options));

        Assert.Contains($"cannot write its database {Path.Combine(server, SqliteDatabase.FileName)}", refusal.Message);
    }

    void Mount(string where, params string[] arguments)
    {
        Assert.SkipUnless(Disks.CanMount, "Mounting a file system of its own needs root.");
        Assert.True(Disks.Run("mount", arguments));
        mounted = where;
    }
}
