/*
 * Plays one long ride through the city on a single bike, with Courier doing the riding and Player
 * the clicks, waits and pictures. The order matters: the prop is chosen relative to where the bike
 * first stands, the queue is sought from the last sight at the docks, and the failed delivery
 * starts from what the completed one leaves on offer. Conditions passed to the courier decide when
 * each stretch ends.
 */
using Skarrow.Engine.Input;
using Skarrow.Game.Missions.Deliveries;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.World.Breakables;
using Skarrow.Game.World.City;
using Skarrow.Game.World.City.Traffic;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>Through every district, then a queue, a prop, a delivery won and a delivery lost.</summary>
public sealed class CityJourney : IJourney
{
    static readonly (string Name, Vector3 Place)[] Sights =
    [
        ("square", new(140, 0, 25)),
        ("towers", new(140, 0, 330)),
        ("houses", new(-110, 0, 420)),
        ("park", new(-140, 0, 280)),
        ("waterfront", new(35, 0, -560)),
        ("docks", new(330, 0, -560)),
    ];

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        // A scripted rider cannot close an ad, should it fall more than twice.
        player.Prepare(() => Prefs.Secure.SetInt(MotoStatus.AdSkipLimitKey, int.MaxValue));
        var bike = player.StartRide("City");
        var courier = new Courier(player, bike);
        player.Picture("shops");
        BurstAProp(player, courier, bike);
        foreach (var (name, place) in Sights)
        {
            courier.RideTo(place);
            player.Picture(name);
        }
        JoinAQueue(player, courier, bike);
        Deliver(player, courier);
        RunOutOfTime(player);
    }

    /// <summary>
    /// Picks the nearest prop that lies more than 60 ahead in Z and within 20 of the main street,
    /// then rides through it in straight stretches. Floor finds the junction before the prop, below
    /// zero too. Were the spacing 100, a prop at Z 250 would give junction 200, an approach to 194,
    /// a corner at 206 and a way out at 292.
    /// </summary>
    static void BurstAProp(Player player, Courier courier, Node bike)
    {
        var prop = Find.All<BreakableObject>().Select(each => each.Node)
            .Where(node =>
                MathF.Abs(node.Position.X - CityPlan.MainStreet) < 20 && node.Position.Z > bike.Position.Z + 60)
            .MinBy(node => node.Position.Z)!;
        // Read before the ride, since a rise above this amount is what shows that the prop has
        // paid.
        float money = PlayerOperations.Instance.money;
        // Onto the pavement at the junction before it, where no tree is in the way.
        float junction = MathF.Floor(prop.Position.Z / CityPlan.JunctionSpacing) * CityPlan.JunctionSpacing;
        courier.RideTo(new Vector3(CityPlan.MainStreet, 0, junction - 6));
        // Keeps the prop's own X, so that the charge from here to the prop runs straight along Z.
        var corner = prop.Position with { Z = junction + 6 };
        courier.Charge(corner, 5, "the pavement", () => Vector3.Distance(bike.Position, corner) < 3);
        courier.Charge(prop.Position, 10, "a prop to pay", () => PlayerOperations.Instance.money > money);
        player.Wait(0.2f);
        player.Picture("prop");
        var nextCorner = prop.Position with { Z = junction + CityPlan.JunctionSpacing - 8 };
        courier.Charge(nextCorner, 8, "the road", () => bike.Position.Z > nextCorner.Z - 3);
    }

    static void JoinAQueue(Player player, Courier courier, Node bike)
    {
        var traffic = Find.First<CityTraffic>()!;
        // To and fro along the waterfront, for as long as it takes to come up behind one.
        for (int leg = 0; leg < 20 && !SeesQueue(); leg++)
        {
            var end = new Vector3(leg % 2 == 0 ? -490 : 490, 0, -CityPlan.HalfSize);
            courier.Follow(courier.WayTo(end), "a leg", () => SeesQueue() || Vector3.Distance(bike.Position, end) < 15);
        }
        player.Expect("a queue at a red light", SeesQueue());
        player.Picture("queue");
        courier.Stop();

        bool SeesQueue() => traffic.Cars.Count(WaitsAhead) >= 2;

        // Counts a car that is almost still, faces within about 18 degrees of the bike's heading,
        // has a red light on its street, and stands 8 to 35 ahead and less than 7 to the positive
        // X side.
        bool WaitsAhead(CityCar car) => car.Speed < 0.5f && Vector3.Dot(car.Node.Forward, bike.Forward) > 0.95f
            && traffic.Lights.SignalFor(car.Lane.Street, Time.Now) == Signal.Red
            && bike.ToLocal(car.Node.Position) is { X: > 0 and < 7, Z: > 8 and < 35 };
    }

    static void Deliver(Player player, Courier courier)
    {
        // The line is fetched once and read again by the conditions below, so this relies on
        // PathDrawer updating that same list.
        var (mission, line) = (Find.First<MissionManager>()!, Find.First<PathDrawer>()!.Line);
        player.Click("MissionStarterButton");
        // Two points are a single straight stretch, so no bend is left between the bike and the
        // package.
        courier.Follow(line, "the package to come in sight", () =>
            line.Count == 2 && mission.leftDistanceForNextPoint < 40);
        player.Picture("package");
        courier.Follow(line, "the pick-up", () => mission.isPickedUp);
        courier.Follow(line, "the drop-off to come near", () => mission.leftDistanceForNextPoint < 130);
        player.Picture("route");
        courier.Follow(line, "the delivery", () => !mission.isStarted);
        player.WaitForText("Mission Completed!");
        player.Wait(0.5f);
        player.Picture("completed");

        var record = PlayerOperations.Instance;
        // Taken after the ride and before collecting, so that only the reward counts: from 1000,
        // the money must end above 1220. The count can be exactly 1 because the stage started this
        // game on a fresh data folder.
        float money = record.money;
        player.Click("NormalCollect");
        player.Expect(
            "the delivery to be paid and counted", record.money > money + 220 && record.completedMissionCount == 1);
        courier.Stop();
    }

    /// <summary>
    /// Nobody steers here: the bike stays where the courier stopped it while the mission's time
    /// runs out, for which the wait allows 230 seconds.
    /// </summary>
    static void RunOutOfTime(Player player)
    {
        player.Tap(Key.E);
        player.WaitForText("Pick up the package");
        player.WaitForText("Mission Failed!", seconds: 230);
        player.Wait(0.5f);
        player.Picture("failed");
        float money = PlayerOperations.Instance.money;
        player.Click("NormalCollect");
        player.Expect("a failure to pay nothing", PlayerOperations.Instance.money == money);
        player.Expect("another delivery to be on offer", player.CanClick("MissionStarterButton"));
    }
}
