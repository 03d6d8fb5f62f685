/*
 * Follows a player's identity through key files: starting with one, linking an anonymous player to
 * one, and starting with a file that is none. Start takes an optional account file, and without it
 * the player is anonymous. Linking works with the accounts folder inside the game's data folder,
 * which is why tests look there for the new file or place another player's there first.
 */
using Skarrow.Game.Platform;

namespace Skarrow.Tests.Game.Profile;

public sealed class SignInTests : OnlineGame
{
    string AccountsFolder => Path.Combine(Player.Options.DataFolder, "accounts");

    [Fact]
    public void One_account_file_is_the_same_player_on_two_data_folders_and_its_name_is_plain_text()
    {
        string account = Stage.PathOf("<b>Ada.key");
        Start(account);
        Record.money = 77;

        // The key file is all that the two starts share, so the 77 can only have come from the
        // server.
        Start(account);

        Assert.Equal((77, "<b>Ada"), (Record.money, Prefs.Plain.GetString("PlayerName")));
        Assert.Equal("<b>Ada", Assert.Single(Server.Running.Accounts.All()).Name);
        Player.WaitForText("<b>Ada");
    }

    [Fact]
    public void A_file_that_is_no_account_is_left_alone_and_the_player_rides_anonymously()
    {
        File.WriteAllText(Stage.PathOf("letter.txt"), "Dear Ada");

        Start(Stage.PathOf("letter.txt"));

        Assert.True(Record.IsDataLoaded);
        Assert.Contains(Errors, error => error.Contains("is not a key file"));
        // The refused file must keep its text; it may not be replaced by a new key.
        Assert.Equal("Dear Ada", File.ReadAllText(Stage.PathOf("letter.txt")));
    }

    [Fact]
    public void Linking_gives_an_anonymous_player_a_file_that_carries_their_progress_elsewhere()
    {
        Start();
        Record.money = 77;
        Await(Record.LinkAccounts());
        Player.WaitForText("Account Linked");

        Start(Assert.Single(Directory.GetFiles(AccountsFolder)));

        Assert.Equal(77, Record.money);
    }

    [Fact]
    public void Linking_with_another_players_account_switches_to_that_player_and_mixes_nothing_up()
    {
        Start(Stage.PathOf("Ada.key"));
        Record.money = 77;
        Start();
        Record.money = 5;
        Directory.CreateDirectory(AccountsFolder);
        // Puts Ada's key where linking looks, so that the anonymous player with 5 is switched to
        // her account.
        File.Copy(Stage.PathOf("Ada.key"), Path.Combine(AccountsFolder, "Ada.key"));
        Wire.Drops = "/load";

        Await(Record.LinkAccounts());
        // Ada's record hasn't been read yet. A save going through now could put the anonymous
        // player's 5 in place of her 77.
        Assert.False(Await(Record.SaveData()));
        Wire.Drops = null;
        Player.Click("Ok");
        Player.Click("Try again");
        Player.WaitFor("the other record", () => Record.IsDataLoaded);

        Assert.Equal((77, "Ada"), (Record.money, Record.playerName));
        // A restart returns to the anonymous player, whose own 5 has to have survived the switch.
        Restart();
        Assert.Equal(5, Record.money);
    }

    [Fact]
    public void A_game_that_started_without_its_server_signs_in_by_itself_when_that_appears()
    {
        Server.Stop();
        Start();
        Player.WaitForText("No internet connection");

        Server.Start();

        Player.WaitFor("the record", () => Record.IsDataLoaded && !Player.Sees("Try again"));
    }
}
