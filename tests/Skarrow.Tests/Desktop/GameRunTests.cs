/*
 * Tries a second GameRun on the folder of a running game, which must be refused, then restarts the
 * first. SaveData is not called, so the restart itself has to keep the money of 5.
 */
using Skarrow.Desktop.Host;
using Skarrow.Game.Profile;
using Skarrow.Playtest.Driving;

namespace Skarrow.Tests.Desktop;

public sealed class GameRunTests
{
    [Fact]
    public void The_embedded_server_keeps_the_record_and_the_folder_takes_one_game_at_a_time()
    {
        using var stage = new Stage();
        var player = stage.Start().ReachMenu();
        PlayerOperations.Instance.money = 5;

        var refusal = Assert.Throws<StartupException>(() => new GameRun(player.Options));
        player.Restart();
        player.ReachMenu();

        Assert.Contains("already running", refusal.Message);
        Assert.Equal(5, PlayerOperations.Instance.money);
    }
}
