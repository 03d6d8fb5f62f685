using Skarrow.Engine.Input;
using Skarrow.Engine.Physics;
using Skarrow.Game.Riding;
using Skarrow.Game.World.City;

namespace Skarrow.Playtest.Driving;

/// <summary>
/// A scripted rider for the city. It has only the keys, and rides between the two streams of traffic.
/// </summary>
public sealed class Courier(Player player, Node bike)
{
    const float CruisingSpeed = 15;
    const float CorneringSpeed = 5;
    const float LookAhead = 9;
    const float Patience = 2;

    readonly Body body = bike.Require<Body>();
    readonly RouteSeeker map = bike.Add(new Node("Courier's map")).Attach(new RouteSeeker(CityPlan.Graph));
    float blockedFor;

    public void RideTo(Vector3 place) =>
        Follow(WayTo(place), $"the bike to reach {place}", () => Vector3.Distance(bike.Position, place) < LookAhead);

    /// <summary>A line along the streets, good until the next one is asked for.</summary>
    public IReadOnlyList<Vector3> WayTo(Vector3 place)
    {
        map.Target = new Node().At(place);
        return map.CurrentPath;
    }

    /// <param name="line">A live list whose first point keeps up with the bike.</param>
    public void Follow(IReadOnlyList<Vector3> line, string what, Func<bool> done)
    {
        player.EachFrame = () => Steer(line);
        player.WaitFor(what, done, seconds: 400);
        LetGo();
    }

    /// <summary>Straight for a place, whatever lies between.</summary>
    public void Charge(Vector3 place, float speed, string what, Func<bool> done)
    {
        player.EachFrame = () => Steer(place, speed);
        player.WaitFor(what, done, seconds: 40);
        LetGo();
    }

    public void Stop()
    {
        player.Hold(Key.S);
        player.WaitFor("the bike to stop", () => Vector3.Dot(body.Velocity, bike.Forward) < 0.3f);
        player.Release(Key.S);
    }

    public void Steer(IReadOnlyList<Vector3> line)
    {
        if (line.Count < 2)
            return;
        var aim = line[0].Flat;
        float left = LookAhead, toCorner = float.PositiveInfinity;
        for (int i = 1; i < line.Count; i++)
        {
            var next = aim.MoveTowards(line[i].Flat, left);
            (left, aim) = (left - Vector3.Distance(aim, next), next);
            if (i + 1 < line.Count && Vector3.Dot((line[i + 1] - line[i]).Normalized, bike.Forward) < 0.7f)
                toCorner = MathF.Min(toCorner, Vector3.Distance(bike.Position, line[i].Flat));
        }
        Steer(aim, MathF.Min(CruisingSpeed, CorneringSpeed + MathF.Max(0, toCorner - 14) * 0.4f));
    }

    void Steer(Vector3 aim, float speed)
    {
        float error = Scalar.SignedAngle((aim - bike.Position).Heading - bike.Forward.Heading);
        if (MathF.Abs(error) > 25)
            speed = MathF.Min(speed, CorneringSpeed);
        if (Query.Ray(bike.Position + Vector3.UnitY * 0.4f, bike.Forward, 2 * body.Speed, out _, Layers.TrafficCar))
            speed = MathF.Min(speed, CorneringSpeed);

        // Held up by a car, it backs off at an angle and tries again.
        bool isDown = bike.Require<MotoStatus>().dislodged;
        blockedFor = !isDown && (body.Speed < 0.7f || blockedFor > Patience) ? blockedFor + Time.Delta : 0;
        bool reverses = blockedFor > Patience;
        if (blockedFor > 2.2f * Patience)
            blockedFor = 0;

        // The bike goes on turning after a key is let go, so the key is let go early.
        float lead = error - float.RadiansToDegrees(body.AngularVelocity.Y) * 0.25f;
        player.Set(Key.D, reverses || lead > 1.5f);
        player.Set(Key.A, !reverses && lead < -1.5f);
        player.Set(Key.W, !reverses && body.Speed < speed);
        player.Set(Key.S, reverses || body.Speed > speed + 1.5f);
    }

    void LetGo()
    {
        player.EachFrame = null;
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D])
            player.Set(key, false);
    }
}
