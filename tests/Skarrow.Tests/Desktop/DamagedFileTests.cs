/*
 * Plays the game on a real data folder, quits, damages the server's database or the device key on
 * disk, and launches again to see what the player is told and what comes back.
 * SaveAndDamageTheDatabase prepares the database cases and hands back the player that has quit,
 * the damaged path and the money to expect. The money is read after the save and before the quit,
 * and the damage is done only once the game is closed.
 */
using Skarrow.Desktop.Host;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;
using Skarrow.Server.Storage;

namespace Skarrow.Tests.Desktop;

// Real files of a real data folder, damaged between two runs of the game.
public sealed class DamagedFileTests
{
    /// <summary>
    /// A property and not a stored reference, so that each read after a relaunch asks for the
    /// instance of that moment.
    /// </summary>
    static PlayerOperations Record => PlayerOperations.Instance;

    [Theory]
    [InlineData("cut in half", false)]
    [InlineData("random bytes", false)]
    [InlineData("cut in half", true)]
    [InlineData("random bytes", true)]
    public void A_damaged_database_is_named_set_aside_and_replaced_by_its_copy_or_by_the_devices_last_save(
        string damage, bool isCopyDamaged)
    {
        using var stage = new Stage();
        var (player, database, money) = SaveAndDamageTheDatabase(stage, damage, isCopyDamaged);
        player.ExpectError("");
        player.Launch();
        player.WaitForText($"The database {database} was damaged");
        player.ReachMenu();

        // The same figures must come back by either road: from the intact .backup file, or, when
        // that is damaged too, from the save that the device kept.
        Assert.Equal(money, Record.money);
        Assert.Contains("rc390", Record.purchasedVehicleIDs);
        // Fails both when the damaged file was thrown away and when it was set aside more than
        // once.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(database)!, SqliteDatabase.FileName + ".damaged-*"));
        // A second start shows that the repair lasts: the replaced database opens without a new
        // warning and still holds the money.
        player.Restart();
        player.ReachMenu();
        Assert.Equal(money, Record.money);
        Assert.False(player.Sees("was damaged"));
    }

    [Fact]
    public void The_devices_last_save_rebuilds_only_the_player_who_made_it()
    {
        using var stage = new Stage();
        var (player, database, money) = SaveAndDamageTheDatabase(stage, "cut in half", isCopyDamaged: true);
        // An account file of its own makes this a different player on the same data folder, and so
        // on the same damaged database.
        string account = Path.Combine(player.Options.DataFolder, "Another rider.key");
        var another = stage.Start(options => options with { DataFolder = player.Options.DataFolder, AccountFile = account });
        another.ExpectError("");
        another.WaitForText($"The database {database} was damaged");
        another.ReachMenu();

        // Record now belongs to the second player, who must not be given the sum that the first
        // one's device had saved.
        Assert.NotEqual(money, Record.money);
    }

    [Theory]
    [InlineData("device.key", "cut in half")]
    [InlineData("device.key", "random bytes")]
    [InlineData("device.key", "deleted")]
    [InlineData("device.key.copy", "random bytes")]
    public void One_damaged_copy_of_the_device_key_loses_nothing(string file, string damage)
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        Record.AddMoney(5000, withoutMissionIncrease: true, withoutBonus: true);
        var save = Record.SaveData();
        player.WaitFor("the save", () => save.IsCompleted);
        float money = Record.money;
        player.Quit();

        Damage(Path.Combine(player.Options.DataFolder, file), damage);
        player.Launch();
        player.ReachMenu();

        Assert.Equal(money, Record.money);
        // Equal texts show that the damaged or deleted file was made good, so the key is held
        // twice again.
        Assert.Equal(
            File.ReadAllText(Path.Combine(player.Options.DataFolder, "device.key")),
            File.ReadAllText(Path.Combine(player.Options.DataFolder, "device.key.copy")));
    }

    [Fact]
    public void With_both_copies_of_the_device_key_damaged_the_player_is_told_which_file_and_what_to_do()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        player.Quit();
        string key = Path.Combine(player.Options.DataFolder, "device.key");
        Damage(key, "random bytes");
        Damage(key + ".copy", "cut in half");

        player.Launch();

        player.WaitForText($"{key}, is damaged, and so is its copy");
        Assert.True(player.Sees("Could not load your progress"));
    }

    /// <summary>Earns money and a bike, saves, quits, and damages the server's database and perhaps its copy.</summary>
    static (Playtest.Driving.Player Player, string Database, float Money) SaveAndDamageTheDatabase(
        Stage stage, string damage, bool isCopyDamaged)
    {
        var player = stage.Start().ReachMenu();
        Record.AddMoney(5000, withoutMissionIncrease: true, withoutBonus: true);
        Record.AddVehicleToPurchaseList("rc390");
        var save = Record.SaveData();
        // Quitting before the save has completed could leave the files without the 5000 that the
        // tests look for.
        player.WaitFor("the save", () => save.IsCompleted);
        float money = Record.money;
        player.Quit();

        string database = Path.Combine(player.Options.DataFolder, GameRun.ServerFolder, SqliteDatabase.FileName);
        Damage(database, damage);
        if (isCopyDamaged)
            Damage(database + ".backup", damage);
        return (player, database, money);
    }

    static void Damage(string path, string how)
    {
        // Deleting is handled here, and other kinds of damage are left to Disks. The fixed seed
        // gives the same random bytes on each run, so a failure can be repeated.
        if (how == "deleted")
            File.Delete(path);
        else
            Disks.Damage(path, how, new Random(1));
    }
}
