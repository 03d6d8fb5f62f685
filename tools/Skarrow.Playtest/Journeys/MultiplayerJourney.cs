/*
 * Runs a host and nine guests through a shared room, from an empty lobby to a lost connection. The
 * guests connect to the host's embedded address, so the host has to start first, and its exit at
 * the end cuts off the last rider. OpenRooms spreads the guests over three rooms, Gather brings
 * all ten players into one, RideTogether pictures them from the middle bike, and Part removes
 * them. Cruise steers through a callback in EachFrame, which stays in charge until it is replaced
 * or cleared.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding.Displays;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>One game hosts and nine join it over UDP. They meet in one room, ride, and lose their host.</summary>
public sealed class MultiplayerJourney : IJourney
{
    const string PublicRoom = "Public-1";

    public void Play(Stage stage)
    {
        var host = stage.Start().ReachMenu().OpenMultiplayer();
        host.WaitForText("Nobody is riding here yet");
        host.Picture("empty-lobby");
        var guests = stage.StartGuests(9, host.EmbeddedAddress);
        foreach (var (number, guest) in guests.Index())
            guest.Prepare(() => OwnAnotherBike(number));

        OpenRooms(host, guests);
        Gather(host, guests);
        // The first seat is in the middle of the grid, with the best view of the others.
        var middle = guests.Append(host).MinBy(rider => MathF.Abs(rider.OwnBike.Node.Position.X))!;
        stage.Watch(middle);
        RideTogether(middle, [.. guests.Append(host).Except([middle])]);
        Part(host, middle, [.. guests.Except([middle])]);
    }

    static void OwnAnotherBike(int number)
    {
        // Guest 0 takes entry 1 and guest 8 entry 9, so the catalogue needs at least ten vehicles.
        // The VIP levels cycle through 0, 1 and 2.
        var vehicle = VehicleCatalogue.Shared.vehicles[number + 1];
        var record = PlayerOperations.Instance;
        record.SetCurrentVehicle(vehicle.vehicleID);
        (record.currentVehicle, record.vipLevel) = (vehicle.vehiclePrefab, number % 3);
    }

    static void OpenRooms(Player host, Player[] guests)
    {
        // Guests 2 to 8 share one room, which gives the 7/10 awaited below, and the first two open
        // a room each.
        foreach (var guest in guests[2..])
        {
            guest.Click("Fast join");
            guest.SitThroughAd();
        }
        guests[0].Click("Create room");
        guests[1].EnterRoom("Sunday ride");
        host.WaitFor("three rooms", () => host.Sees("7/10") && host.Sees("'s Room") && host.Sees("Sunday ride"));
        host.Picture("room-list");
    }

    static void Gather(Player host, Player[] guests)
    {
        host.Click("Join", within: PublicRoom);
        host.WaitForOwnBike();
        // Both leave their own rooms before either joins. Seven guests, the host and these two
        // then fill the ten places.
        foreach (var guest in guests[..2])
            guest.Tap(Key.Escape);
        foreach (var guest in guests[..2])
        {
            guest.ReachMenu().OpenMultiplayer().Click("Join", within: PublicRoom);
            guest.WaitForOwnBike();
        }
        Player[] all = [host, .. guests];
        host.WaitFor("everyone to see everyone", () => all.All(rider => all.All(other => rider.SeesBikeOf(other))));
        foreach (var guest in guests)
        {
            // One badge is read in the guest's own game and one in the host's, so the check covers
            // what travelled between them.
            var (own, seen) = (Tag(guest, guest), Tag(host, guest));
            host.Expect(
                $"{own.PlayerName}'s name and badge", (own.PlayerName, own.Badge) == (seen.PlayerName, seen.Badge));
        }
    }

    static void RideTogether(Player watcher, Player[] others)
    {
        // Multiplying x by 0.42 draws the grid together: a bike at 10 aims for 4.2. The watcher
        // sets off 2.2 seconds later, with the others ahead of it.
        foreach (var other in others)
            Cruise(other, lane: other.OwnBike.Node.Position.X * 0.42f, speed: 7);
        watcher.Wait(2.2f);
        Cruise(watcher, lane: 0, speed: 8);
        watcher.Wait(3.2f);
        watcher.Picture("room-of-ten");

        foreach (var other in others)
        {
            // Cruise has to be cleared first, or its next frame would set A, D and W again.
            other.EachFrame = null;
            other.Set(Key.A, false);
            other.Set(Key.D, false);
            other.Set(Key.W, true);
            other.Hold(Key.LeftShift);
        }
        Cruise(watcher, lane: 0, speed: 12);
        // Judged on the watcher's copies of the bikes. Five of the nine are enough, so they need
        // not all be up in the same frame.
        watcher.WaitFor("the others' wheelies", () =>
            others.Count(other => watcher.BikeOf(other)!.Node.Forward.Y > 0.4f) >= 5);
        watcher.Picture("wheelies");
        watcher.EachFrame = null;
        watcher.Set(Key.W, false);
    }

    static void Part(Player host, Player last, Player[] leavers)
    {
        // ToList looks the copies up now, while their riders are still there; a lazy query would
        // search after they had quit.
        var copies = leavers.Select(leaver => last.BikeOf(leaver)!).ToList();
        foreach (var leaver in leavers)
            leaver.Quit();
        last.WaitFor("those who left to vanish", () => copies.TrueForAll(copy => copy.IsDestroyed));

        host.Quit();
        last.WaitForText("You have been disconnected from the server.");
        last.Wait(0.5f);
        last.Picture("timeout");
        last.ExpectError("Failed to join lobby. Reason: Unreachable");
        last.Click("Main Menu");
        last.WaitForScene(GameScenes.Menu);
        last.ReachMenu().OpenMultiplayer().WaitForText("No connection to this lobby");
        last.Picture("no-lobby");
    }

    static PlayerBadgeController Tag(Player viewer, Player owner) =>
        viewer.BikeOf(owner)!.Node.Require<PlayerBadgeController>();

    /// <summary>Rides north at a steady speed, drifting over to the lane at that x.</summary>
    static void Cruise(Player player, float lane, float speed)
    {
        var bike = player.OwnBike;
        player.EachFrame = () =>
        {
            // The wanted heading is 8 times the distance to the lane, at most 35 either way. The
            // present heading and 12 times the steering already applied are taken off it. With the
            // lane 2 to the right, heading 0 and no steering, turn is 16 and D goes down; at a
            // heading of 14 it is 2, inside the dead band of 3, and both keys are up.
            float wanted = Math.Clamp((lane - bike.Node.Position.X) * 8, -35, 35);
            float turn = wanted - bike.Node.Forward.Heading - bike.customSteerAxis * 12;
            player.Set(Key.D, turn > 3);
            player.Set(Key.A, turn < -3);
            player.Set(Key.W, bike.currentSpeed < speed);
        };
    }
}
