/*
 * Checks that the plain and the signed preferences survive damage and failed writes, and that a
 * ride's float update costs no memory. Save writes one value to both stores and flushes them;
 * Reopen puts freshly opened stores in the app's slot, so later reads come from disk.
 */
using System.Text;
using Skarrow.Game.Platform;
using Skarrow.Tests.Engine;

namespace Skarrow.Tests.Game.Platform;

public sealed class PrefsTests : IDisposable
{
    readonly TestApp app = new();
    readonly TemporaryFolder folder = new();

    public PrefsTests() => Reopen();

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("preferences.json", "22}")]
    [InlineData("preferences.signed", "999")]
    public void A_damaged_or_edited_file_is_set_aside_and_the_last_good_copy_used(string name, string edit)
    {
        // Two saves are needed: the second leaves 111 behind as the last good copy.
        Save(111);
        Save(222);
        // Latin1 maps each byte to one character and back, so only the edited digits change.
        string content = File.ReadAllText(folder[name], Encoding.Latin1);
        File.WriteAllText(folder[name], content.Replace("222", edit), Encoding.Latin1);

        Reopen();

        // The damaged store falls back to 111 and the other keeps 222; sorting lets one assertion
        // serve both rows.
        Assert.Equal([111, 222], new[] { Prefs.Plain.GetInt("n"), Prefs.Secure.GetInt("n") }.Order());
        Assert.True(File.Exists(folder[name + ".damaged"]));
        Assert.Contains(name, Assert.Single(app.Logged).Message);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_tried_again_and_the_old_file_stays()
    {
        Save(1);
        // A folder where the temporary file should go makes the plain write fail.
        var obstacle = Directory.CreateDirectory(folder["preferences.json.tmp"]);
        Save(2);
        Assert.Contains("Could not write", Assert.Single(app.Logged).Message);
        Assert.Contains("1", File.ReadAllText(folder["preferences.json"]));

        obstacle.Delete();
        Prefs.FlushBoth();
        Reopen();

        Assert.Equal(2, Prefs.Plain.GetInt("n"));
    }

    [Fact]
    public void Adding_to_a_float_allocates_nothing()
    {
        // The first ride takes the one-time allocations, so that the measured one shows the steady
        // cost.
        Ride();
        long before = GC.GetAllocatedBytesForCurrentThread();

        Ride();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void Ride() => Prefs.Secure.SetFloat("km", Prefs.Secure.GetFloat("km") + 0.1f);
    }

    static void Save(int value)
    {
        Prefs.Plain.SetInt("n", value);
        Prefs.Secure.SetInt("n", value);
        Prefs.FlushBoth();
    }

    void Reopen() => app.App.Slots.Set(Prefs.Open(folder.Path));
}
