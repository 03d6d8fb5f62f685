using Skarrow.Engine.Physics;
using Skarrow.Engine.Rendering;
using Skarrow.Game.Riding;

namespace Skarrow.Game.World.City.Traffic;

/// <summary>Keeps a fixed number of cars driving around one rider, moving them there from afar unseen.</summary>
public sealed class CityTraffic : Component
{
    /// <summary>Cars have faded out at this distance from the camera.</summary>
    public const float SightDistance = 180;

    const float ReviewSeconds = 0.1f;
    const float RoomToEnter = 16;
    const int PlacesTried = 160;

    // Of a few free places the one nearest a point ahead of the rider is taken: cars behind are wasted.
    const int PlacesCompared = 4;
    const float FocusAhead = 90;

    readonly List<CityCar> driving = [];
    readonly Queue<CityCar> spare = [];
    IReadOnlyList<Lane> lanes = [];
    Node? player;
    float nearest, farthest;

    public required StreetGraph Graph { get; init; }
    public required TrafficLights Lights { get; init; }

    public IReadOnlyList<CityCar> Cars => driving;

    /// <summary>Without a player nothing starts. Called again, it keeps its cars and follows the new player.</summary>
    /// <param name="vehicles">Each builds a node that carries a <see cref="CityCar"/>.</param>
    public void Initialize(
        Node? around, int mostVehicles, IReadOnlyList<Func<Node>> vehicles,
        float minDistanceToAdd, float distanceToRemove, float greenSeconds, float yellowSeconds)
    {
        (player, nearest, farthest) = (around, minDistanceToAdd, distanceToRemove);
        Lights.SetTimes(greenSeconds, yellowSeconds);
        if (player is null || lanes.Count > 0 || vehicles.Count == 0)
            return;
        lanes = Lane.LayOut(Graph);
        for (int car = 0; car < mostVehicles; car++)
        {
            spare.Enqueue(Node.Add(vehicles[car % vehicles.Count]().Hidden()).Require<CityCar>());
            // The ride is only just appearing, so the first cars may start in plain view.
            TryToAdd(player, mayBeSeen: true);
        }
        Every(ReviewSeconds, ReviewSeconds, Review);
    }

    protected override void OnStep()
    {
        var riders = Find.AllTagged(RideTags.Player);
        foreach (var car in driving)
            car.Drive(driving, riders, Lights);
    }

    static bool IsInSight(Vector3 place)
    {
        var eye = Camera.Main.Node;
        var toCar = place + Vector3.UnitY * 1.5f - eye.Position;
        if (toCar.Length() > SightDistance || Vector3.Dot(toCar, eye.Forward) < 0)
            return false;
        // Both ends must be hidden, and by a building: a lamp post hides nothing.
        var aside = Vector3.Cross(Vector3.UnitY, toCar).Normalized * 4;
        return !IsBehindBuilding(toCar + aside) || !IsBehindBuilding(toCar - aside);

        bool IsBehindBuilding(Vector3 ray) =>
            Query.Ray(eye.Position, ray.Normalized, ray.Length(), out var hit, Layers.Scenery)
            && hit.Collider.WorldBounds.Size is { X: > 8, Y: > 3, Z: > 8 };
    }

    void Review()
    {
        if (player.Alive() is not { } rider)
            return;
        for (int i = driving.Count - 1; i >= 0; i--)
        {
            var car = driving[i];
            if (Vector3.Distance(car.Node.Position, rider.Position) < farthest || IsInSight(car.Node.Position))
                continue;
            car.Node.Active = false;
            driving.RemoveAt(i);
            spare.Enqueue(car);
        }
        if (spare.Count > 0)
            TryToAdd(rider, mayBeSeen: false);
    }

    void TryToAdd(Node rider, bool mayBeSeen)
    {
        var focus = rider.Position + rider.Forward * FocusAhead;
        (Lane? Lane, float Share, float Distance) best = (null, 0, float.PositiveInfinity);
        for (int tried = 0, found = 0; tried < PlacesTried && found < PlacesCompared; tried++)
        {
            // Well short of the stop line, so that a new car has room to stop.
            var (lane, share) = (Chance.Pick(lanes), Chance.Between(0.05f, 0.8f));
            var place = lane.PointAt(share);
            float distance = Vector3.Distance(place, rider.Position);
            if (distance < nearest || distance > farthest || !HasRoom(lane, place) || !mayBeSeen && IsInSight(place))
                continue;
            found++;
            if (Vector3.Distance(place, focus) < best.Distance)
                best = (lane, share, Vector3.Distance(place, focus));
        }
        if (best.Lane is null)
            return;
        var car = spare.Dequeue();
        car.Enter(best.Lane, best.Share);
        driving.Add(car);
    }

    bool HasRoom(Lane lane, Vector3 place)
    {
        foreach (var car in driving)
        {
            bool mayMeet = car.Lane == lane || car.Lane.Approach is not null;
            if (mayMeet && Vector3.Distance(car.Node.Position, place) < RoomToEnter)
                return false;
        }
        return true;
    }
}
