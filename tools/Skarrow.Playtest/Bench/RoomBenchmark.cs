using System.Diagnostics;
using System.Runtime.CompilerServices;
using Skarrow.Desktop.Host;
using Skarrow.Game.Content.Models.Bikes;
using Skarrow.Game.Content.Vehicles;
using Skarrow.Game.Platform;
using Skarrow.Game.Riding;
using Skarrow.Game.Riding.Sessions;
using Skarrow.Playtest.Driving;
using Skarrow.Protocol.Sessions;

namespace Skarrow.Playtest.Bench;

/// <summary>
/// The frame rate with ten riders in view in the city, after a ride across it, and the most memory that the game has
/// held by then. The nine others circle in front of the player; they are bare connections, since whole games in this
/// process would be measured too.
/// </summary>
public sealed class RoomBenchmark : IBenchmark
{
    const string Room = "Bench";
    const int Others = SessionRules.LargestRoom - 1;
    const float Radius = 7;
    const float Speed = 8;
    const float CityRideSeconds = 20;

    public IEnumerable<Figure> Measure()
    {
        using var window = new GameWindow(1280, 720, waitsForMonitor: false);
        using var stage = new Stage(window);
        var player = stage.Start().ReachMenu();
        RideAcrossTown(player);

        player.OpenMultiplayer().Prepare(() =>
        {
            SessionPrefs.PlayerCount = SessionRules.LargestRoom;
            SessionPrefs.SelectedMap = SharedMaps.City;
        }).EnterRoom(Room);
        var center = player.OwnBike.Node.ToWorld(Vector3.UnitZ * 2 * Radius) with { Y = BikeDesign.WheelRadius };
        BareRider[] others = [.. Enumerable.Range(0, Others).Select(number => Seat(player.EmbeddedAddress, number))];

        using var measured = new CancellationTokenSource();
        var circling = Task.Run(() => Circle(others, center, measured.Token));
        player.WaitFor("ten riders", () => Find.All<MotoController>().Count == SessionRules.LargestRoom);
        Figure[] figures =
        [
            .. player.FrameCost("room.low", quality: 1),
            new("room.low.draws", window.Statistics.Draws),
            new("room.low.triangles", window.Statistics.Triangles),
            .. player.FrameCost("room.mid", quality: 2),
            new("memory.mib", Process.GetCurrentProcess().PeakWorkingSet64 >> 20),
        ];
        player.Expect("ten riders to the end", Find.All<MotoController>().Count == SessionRules.LargestRoom);
        measured.Cancel();
        circling.Wait();
        return figures;
    }

    /// <summary>
    /// In a method of its own, so that no slot of the measuring frame still holds the ride's bike, and through it the
    /// whole of the scene that was left: unoptimised code keeps every local alive to the end of its method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void RideAcrossTown(Player player)
    {
        CityBenchmark.RideAcrossTown(player, player.StartRide("City"));
        player.PlayInRealTime(CityRideSeconds);
        player.LetGo();
        player.LeaveRide();
    }

    static BareRider Seat(Uri server, int number)
    {
        using var account = new BareAccount(server);
        var rider = new BareRider(account.AskForTicket().Ticket!);
        rider.Ride(
            new JoinRoom(Room, GameScenes.City, Others), VehicleCatalogue.Shared.vehicles[number + 1].vehicleID);
        rider.Send(
            Packets.Encode(new CallOnBike(new PlayerInfoCall($"Rider {number + 1}", BadgeType.VIP))), reliable: true);
        return rider;
    }

    static void Circle(BareRider[] riders, Vector3 center, CancellationToken stop)
    {
        byte[] packet = new byte[BikeState.Size];
        for (var watch = Stopwatch.StartNew(); !stop.WaitHandle.WaitOne(1000 / SessionRules.StatesPerSecond);)
        {
            foreach (var (number, rider) in riders.Index())
            {
                float yaw =
                    float.RadiansToDegrees((float)watch.Elapsed.TotalSeconds * Speed / Radius) + 360f * number / Others;
                var level = Rotations.Euler(0, yaw, 0);
                var state = new BikeState(
                    center - level.Right * Radius, Rotations.Euler(0, yaw, -25),
                    level.Forward * Speed, 0.8f, 1, BikeFlags.Gas);
                (state with { Stamp = (ushort)watch.ElapsedMilliseconds }).Write(packet);
                rider.Send(packet, reliable: false);
                rider.Pump();
            }
        }
        Array.ForEach(riders, rider => rider.Dispose());
    }
}
