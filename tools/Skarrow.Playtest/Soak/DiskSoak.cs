/*
 * Tests that saved progress survives damaged files and a full disk. Progress makes one good data
 * folder and notes what was acknowledged; Run copies it for each pairing of file and damage,
 * spoils one file in the copy, and Check starts the game there and compares. FillTheDisk does the
 * same on a small mounted file system. All losses add up in one field, which Run reports at the
 * end.
 */
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Soak;

/// <summary>
/// Damages the files of a data folder one at a time, after progress was saved, and fills its disk; each is followed by
/// a restart. It counts each start that fails, and each acknowledged piece of progress that the start finds missing.
/// </summary>
public sealed class DiskSoak : ISoak
{
    const string Bike = "rc390";
    const float Earnings = 4321;
    const string SmallDisk = "size=8m";

    static readonly string[] Damages = [Disks.CutInHalf, Disks.RandomBytes];

    /// <summary>
    /// Raised through Lose alone, and read only after the last check.
    /// </summary>
    int lost;

    static PlayerOperations Record => PlayerOperations.Instance;

    public IEnumerable<Figure> Run(int seed)
    {
        using var stage = new Stage();
        var random = new Random(seed);
        var template = stage.PathOf("saved");
        var saved = Progress(stage, template);
        // Sorted because the file system promises no order, and the seeded random must deal the
        // same damage to the same file each time. The lock file is not damaged.
        var files = Directory.GetFiles(template, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "lock").Order().ToList();
        foreach (string file in files)
        {
            foreach (string damage in Damages)
            {
                string folder = stage.PathOf($"{Path.GetFileName(file)}-{damage.Replace(' ', '-')}");
                // A fresh copy for each trial, so that one damage never adds to another and the
                // template stays whole.
                Copy(template, folder);
                Disks.Damage(Path.Combine(folder, Path.GetRelativePath(template, file)), damage, random);
                Check(stage, folder, saved, $"{Path.GetRelativePath(template, file)} {damage}");
            }
        }
        FillTheDisk(stage);
        return [new Figure("disk.lost", lost)];
    }

    /// <summary>Earns, gets a bike and saves, with the server's word that it holds them.</summary>
    static (float Money, int Bikes) Progress(Stage stage, string folder)
    {
        var player = stage.Start(options => options with { DataFolder = folder }).ReachMenu();
        Record.AddMoney(Earnings, withoutMissionIncrease: true, withoutBonus: true);
        Record.AddVehicleToPurchaseList(Bike);
        var save = Record.SaveData();
        player.WaitFor("the save", () => save.IsCompleted);
        player.Expect("the save to be acknowledged", save.Result);
        // Taken only after the save was acknowledged, so that Check demands nothing the server did
        // not confirm.
        var saved = (Record.money, Record.purchasedVehicleIDs.Count);
        player.Quit();
        return saved;
    }

    /// <summary>
    /// Adds one loss at most for less money, fewer bikes or a failed start. Having more is
    /// accepted: with 5000 saved, finding 5000 or 6000 passes and 4999 does not.
    /// </summary>
    void Check(Stage stage, string folder, (float Money, int Bikes) saved, string what)
    {
        Player? player = null;
        try
        {
            player = stage.StartFirstTime(options => options with { DataFolder = folder });
            player.ExpectError("");
            player.ReachMenu();
            player.WaitFor("the record", () => Record.IsDataLoaded);
            if (Record.money < saved.Money || Record.purchasedVehicleIDs.Count < saved.Bikes)
            {
                Lose($"{what}: found {Record.money} money and {Record.purchasedVehicleIDs.Count} bikes, where "
                    + $"{saved.Money} and {saved.Bikes} were saved.");
            }
        }
        catch (Exception error) when (error is JourneyException or IOException or InvalidDataException)
        {
            Lose($"{what}: the start failed. {error.Message}");
        }
        finally
        {
            // The player is null if the start itself threw. Otherwise the game is closed before
            // the next trial starts.
            player?.Quit();
        }
    }

    /// <summary>On a file system of its own, which only root may mount: elsewhere this part is left out, and said so.</summary>
    void FillTheDisk(Stage stage)
    {
        string mount = stage.PathOf("small-disk");
        Directory.CreateDirectory(mount);
        // Mounting is not even tried when CanMount is false, since the first test decides alone.
        if (!Disks.CanMount || !Disks.Run("mount", "-t", "tmpfs", "-o", SmallDisk, "tmpfs", mount))
        {
            Console.Error.WriteLine("The full disk was left out: mounting a small file system needs root.");
            return;
        }
        try
        {
            string folder = Path.Combine(mount, "data");
            // The order matters: progress is saved while there is room, the disk is filled only
            // after the game is up again, and the filler is deleted before the last check, so that
            // this start has space.
            var saved = Progress(stage, folder);
            var player = stage.StartFirstTime(options => options with { DataFolder = folder });
            player.ExpectError("");
            player.ReachMenu();
            string filler = Path.Combine(mount, "filler");
            Disks.Fill(filler);
            // These earnings give the game something to write to a full disk. They are not in the
            // noted progress, so losing them is no failure.
            Record.AddMoney(Earnings, withoutMissionIncrease: true, withoutBonus: true);
            player.Wait(1);
            player.Quit();
            File.Delete(filler);
            // However many temporary files remain, this counts as one loss and names the first.
            if (Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories) is [var left, ..])
                Lose($"A full disk left {left} behind.");
            Check(stage, folder, saved, "a full disk");
        }
        finally
        {
            // Runs even after a failure; the lazy form detaches the mount although files on it may
            // still be open.
            Disks.Run("umount", "--lazy", mount);
        }
    }

    static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Does not overwrite: a file already there throws, so the target has to be a new
            // folder.
            File.Copy(file, copy);
        }
    }

    void Lose(string what)
    {
        // A plain increment will do, since the trials run one after another.
        lost++;
        Console.Error.WriteLine(what);
    }
}
