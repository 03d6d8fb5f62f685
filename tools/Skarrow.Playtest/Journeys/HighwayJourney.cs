/*
 * Takes one player through two highway runs and follows the money and tickets they cost and pay.
 * Flee and BeCaught use the first run, DoubleTheScore and Restart settle it, and Fall ends the
 * second. The ticket count ties the steps together: 2 are saved at the start, the first ride
 * leaves 1, the restart 0, and the video in RunOutOfTickets brings it back to 1. Changing the
 * order or the first count breaks those checks.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.World.Chase;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>A run that ends in an arrest, one that ends in a fall, and the last ticket.</summary>
public sealed class HighwayJourney : IJourney
{
    static PlayerOperations Record => PlayerOperations.Instance;

    static int Score => Prefs.Secure.GetInt(HelicopterController.ScoreKey);

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        player.Picture("quick-play");
        player.Prepare(() => Prefs.Secure.SetInt(TicketPurse.CountKey, 2));
        var bike = player.StartRide("Highway");
        player.Expect("a ticket to be spent", TicketPurse.Current.Count == 1);
        player.Picture("start");

        Flee(player, bike);
        BeCaught(player);
        DoubleTheScore(player);
        Fall(player, Restart(player, bike));
        RunOutOfTickets(player);
    }

    static void Flee(Player player, Node bike)
    {
        var chase = Find.First<HelicopterController>()!;
        player.EachFrame = new Fugitive(player, bike).SplitLanes;
        foreach (int metres in (int[])[180, 560, 1040, 1520, 2000, 2480, 2960, 3440])
        {
            // Game over also ends the wait, so an arrest runs quickly through the remaining
            // distances and is reported by the check after the loop, not by a 40-second timeout.
            player.WaitFor($"{metres} m", () => bike.Position.Z > metres || chase.isGameOver, seconds: 40);
            player.Picture($"{metres}m");
        }

        player.Expect("a rider who keeps going to stay free", !chase.isGameOver);
        player.Expect("cars to be passed", Find.First<InfiniteMapMissions>()!.totalPassedCars > 30);
        player.LetGo();
    }

    static void BeCaught(Player player)
    {
        player.Hold(Key.S);
        player.WaitForText("They are on you!", seconds: 60);
        player.LetGo();
        player.Wait(1);
        player.Picture("closing");
        player.WaitForText("Busted!");
        player.Wait(3);
        player.Picture("busted");
    }

    static void DoubleTheScore(Player player)
    {
        var (money, score) = (Record.money, Score);
        player.Click("Score x2");
        player.SitThroughAd();
        // With a score of 300, the money must rise by 600. A score of zero would satisfy the sum
        // without any payment, so it is ruled out.
        player.Expect("twice the score to be paid", score > 0 && Record.money == money + 2 * score);
    }

    static Node Restart(Player player, Node bike)
    {
        float money = Record.money;
        player.Click("Restart");
        // The old bike's destruction marks the new run, and later steps must use the bike returned
        // below.
        player.WaitFor("a new run", () => bike.IsDestroyed);
        player.Expect("a doubled score not to be paid again", Record.money == money);
        player.Expect("the restart to take the last ticket", TicketPurse.Current.Count == 0);
        return player.WaitForBike();
    }

    static void Fall(Player player, Node bike)
    {
        var rider = new Fugitive(player, bike);
        player.EachFrame = rider.SplitLanes;
        player.Wait(12);
        player.EachFrame = rider.Ram();
        player.WaitForText("Busted!", seconds: 60);
        player.LetGo();
        // An arrest shows the same "Busted!", so it is the dislodged rider that tells the fall
        // apart.
        player.Expect("a fall", bike.Require<MotoStatus>().dislodged);
        player.Wait(3);
        player.Picture("fallen");
        player.Expect("no restart without a ticket", !player.CanClick("Restart"));

        var (money, score) = (Record.money, Score);
        player.Click("Main menu");
        player.ReachMenu();
        // This run was not doubled, so the plain score is due, paid between the reading above and
        // the menu.
        player.Expect("the score to be paid on leaving", score > 0 && Record.money == money + score);
    }

    static void RunOutOfTickets(Player player)
    {
        // The purse has been empty since Restart, so Play meets the ticket notice.
        player.Click("Play");
        player.WaitForText("Out of tickets");
        player.Wait(0.5f);
        player.Picture("out-of-tickets");
        player.Click("TicketVideo");
        player.SitThroughAd();
        player.Wait(0.5f);
        player.Expect("a video to give a ticket", TicketPurse.Current.Count == 1 && player.CanClick("Highway"));
        player.Picture("ticket");
    }
}
