using Skarrow.Game.Riding;

namespace Skarrow.Game.World.Chase;

/// <summary>
/// Flies the helicopter that is seen. It opens the run by sweeping over the rider, stays above the chase, and ends
/// the run hovering in front of them, under the eye of a camera of its own.
/// </summary>
public sealed class HelicopterFlight : Component
{
    const float Altitude = 13;
    const float OpeningSeconds = 1.6f;
    const float SettleSeconds = 0.9f;
    const float TurnRate = 2.5f;
    const float Sway = 0.5f, SweepWidth = 2.5f;
    const float BeamLead = 9;

    // From the rider.
    static readonly Vector3 Opening = new(-3, 7.5f, 17), Arrest = new(0, 6.2f, 9), Onlooker = new(0, 1.5f, -5.5f);

    public required HelicopterController chase;

    /// <summary>Carries the lamps that are aimed at the road.</summary>
    public required Node gimbal;

    public required Node searchlight;
    public required Node endCamera;

    Vector3 offset = Opening, drift;

    protected override void OnStart() => Node.Rotation = Attitude(facesRider: true);

    protected override void OnLateFrame()
    {
        if (Find.First<MotoStatus>() is not { } status)
            return;

        var rider = status.Node.Position.Flat;
        float time = App.Scenes.SecondsSinceLoad;
        var fromRider = chase.Node.Position.Flat - rider;
        bool facesRider = chase.isGameOver || time < OpeningSeconds;
        var wanted = chase.isGameOver ? Arrest : facesRider ? Opening : fromRider with { Y = Altitude };
        offset = offset.Settle(wanted, ref drift, SettleSeconds, Time.Delta);
        Node.Position = rider + offset + new Vector3(MathF.Sin(time * 0.9f), 0.4f * MathF.Sin(time * 1.7f), 0) * Sway;
        Node.Rotation = Node.Rotation.Approach(
            Attitude(facesRider || offset.Z > 0 && drift.Z < 0), Time.Delta * TurnRate);

        // The rider sees only what lies ahead, so that is where the beam searches.
        var search = new Vector3(MathF.Sin(time * 1.3f) * SweepWidth, 0, BeamLead);
        gimbal.LookAt(chase.isGameOver ? rider : rider + search);
        searchlight.Active = facesRider || fromRider.Length() <= chase.WarningDistance;
        if (chase.isGameOver)
            Watch(rider);
    }

    static Quaternion Attitude(bool facesRider) => facesRider ? Rotations.Euler(12, 232, 4) : Rotations.Euler(14, 0, 0);

    void Watch(Vector3 rider)
    {
        // Towards the middle of the road, clear of the lamp posts.
        endCamera.Position = rider with { X = rider.X * 0.8f } + Onlooker;
        endCamera.LookAt(rider + Vector3.UnitY * 1.3f);
        endCamera.Active = true;
    }
}
