using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Garage.Advertising;
using Skarrow.Game.Platform;
using Skarrow.Game.Profile;
using Skarrow.Game.Riding;
using Skarrow.Game.World.City;
using Skarrow.Playtest.Driving;

namespace Skarrow.Playtest.Journeys;

/// <summary>
/// The moments when a camera used to blind the rider: backing into each corner of the stadium, a slow U-turn, falls
/// in first person beside a ramp and on the highway, and a fall beside a shop in the city. The camera is checked to
/// stand clear of everything in every frame, and no picture is more than a third one wall.
/// </summary>
public sealed class CameraJourney : IJourney
{
    const float Cruise = 12, Turning = 4, ThrowingSpeed = 20;

    /// <summary>Backing up stops this far from the wall.</summary>
    const float WallBehind = 4;

    /// <summary>Each corner of the stadium, 12 m in from its wall, and the way there from the last.</summary>
    static readonly (string Name, Vector3 Corner, Vector3[] Way)[] Corners =
    [
        ("south-east", new(121, 0, -171), [new(128, 0, -120)]),
        ("north-east", new(121, 0, 171), [new(128, 0, -100), new(128, 0, 120)]),
        ("north-west", new(-121, 0, 171), [new(60, 0, 186), new(-60, 0, 186)]),
        ("south-west", new(-121, 0, -171), [new(-138, 0, 120), new(-138, 0, -100)]),
    ];

    public void Play(Stage stage)
    {
        var player = stage.Start().ReachMenu();
        // A scripted rider cannot close an ad, should it fall more than twice.
        player.Prepare(() =>
        {
            Prefs.Secure.SetInt(MotoStatus.AdSkipLimitKey, int.MaxValue);
            // The tour of the stadium is long, and an ad would stop it halfway.
            Prefs.Secure.SetInt(InGameAds.IntervalKey, int.MaxValue / 2);
        });
        var bike = player.StartRide("Stunt");
        foreach (var (index, (name, corner, way)) in Corners.Index())
        {
            foreach (var point in way)
                RideTo(player, bike, point, Cruise);
            BackInto(player, bike, name, corner, pictureTheTurn: index == 0);
            if (name == "north-east")
                FallBesideTheRamp(player, bike);
        }
        player.LeaveRide();

        FallBesideAShop(player, player.StartRide("City"));
        player.LeaveRide();

        player.Prepare(() => Prefs.Secure.SetInt(TicketPurse.CountKey, 1));
        CrashOnTheHighway(player, player.StartRide("Highway"));
    }

    /// <summary>Rides up to the corner, turns slowly round, rides away and backs into it.</summary>
    static void BackInto(Player player, Node bike, string name, Vector3 corner, bool pictureTheTurn)
    {
        RideTo(player, bike, corner, Cruise);
        player.LetGo();
        player.Hold(Key.S);
        var controller = bike.Require<MotoController>();
        Watch(player, "the bike to slow down for the turn", () => controller.currentSpeed < Turning);
        player.Release(Key.S);
        var away = corner * 0.85f;
        float start = bike.Forward.Heading;
        Watch(player, "the U-turn to be half done", () =>
        {
            player.SteerTowards(bike, away, Turning);
            return MathF.Abs(Scalar.SignedAngle(bike.Forward.Heading - start)) > 90;
        });
        if (pictureTheTurn)
            player.FramedPicture("slow-u-turn");
        RideTo(player, bike, away, Turning * 2);
        player.LetGo();
        player.Hold(Key.S);
        float waited = 0;
        Watch(player, $"the bike to back into the {name} corner", () =>
            Query.Ray(bike.Position + Vector3.UnitY, -bike.Forward, WallBehind, out _, Layers.Scenery)
            || (waited += Clock.StepSeconds) > 25);
        player.FramedPicture($"backing-{name}");
        player.LetGo();
    }

    static void FallBesideTheRamp(Player player, Node bike)
    {
        RideTo(player, bike, new Vector3(98, 0, 30), Cruise);
        player.Tap(Key.C);
        FallAndGetUp(player, bike, "the big ramp", new Vector3(98, 0, -45), ThrowingSpeed, "ramp-fall");
        player.FramedPicture("ramp-first-person");
        player.Tap(Key.C);
    }

    static void FallBesideAShop(Player player, Node bike)
    {
        RideTo(player, bike, bike.Position + new Vector3(-2, 0, 25), Cruise);
        var shop = bike.Position + new Vector3(Street.HalfWidth + CityBlock.PavementWidth + 6, 0, 10);
        FallAndGetUp(player, bike, "a shop front", shop, speed: 16, "shop-fall");
        var road = CityPlan.Graph.NearestRoad(bike.Position);
        var offRoad = bike.Position.Flat - road.NearestPoint(bike.Position).Flat;
        player.Expect("the bike to be back on the road", offRoad.Length() < Street.Lanes * Street.LaneWidth);
        player.Expect(
            "the bike to face along the road",
            MathF.Abs(Vector3.Dot(bike.Forward.Flat.Normalized, road.Direction)) > 0.99f);
        player.FramedPicture("shop-got-up");
    }

    static void CrashOnTheHighway(Player player, Node bike)
    {
        var status = bike.Require<MotoStatus>();
        var rider = new Fugitive(player, bike);
        player.EachFrame = rider.SplitLanes;
        Linger(player, 6);
        player.FramedPicture("highway-first-person");
        player.EachFrame = rider.Ram();
        Watch(player, "a crash", () => status.dislodged, seconds: 60);
        player.LetGo();
        Linger(player, 0.8f);
        player.FramedPicture("highway-crash");
    }

    /// <summary>
    /// Rides at <paramref name="target"/> until the rider comes off against <paramref name="wall"/>, pictures the fall,
    /// and waits until the rider is up.
    /// </summary>
    static void FallAndGetUp(Player player, Node bike, string wall, Vector3 target, float speed, string picture)
    {
        var status = bike.Require<MotoStatus>();
        Watch(player, $"a fall against {wall}", () =>
        {
            player.SteerTowards(bike, target, speed);
            return status.dislodged;
        });
        player.LetGo();
        Linger(player, 1.2f);
        player.FramedPicture(picture);
        Watch(player, "the rider to get up", () => !status.dislodged);
        Linger(player, 1);
    }

    static void RideTo(Player player, Node bike, Vector3 place, float speed) =>
        Watch(player, $"the bike to reach {place}", () =>
        {
            player.SteerTowards(bike, place, speed);
            return Vector3.Distance(bike.Position.Flat, place.Flat) < 5;
        });

    /// <summary>Waits until it is so, checking the camera in every frame.</summary>
    static void Watch(Player player, string what, Func<bool> until, float seconds = 60) =>
        player.WaitFor(what, () =>
        {
            player.ExpectClearCamera();
            return until();
        }, seconds);

    static void Linger(Player player, float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Clock.StepSeconds)
        {
            player.Wait(Clock.StepSeconds);
            player.ExpectClearCamera();
        }
    }
}
